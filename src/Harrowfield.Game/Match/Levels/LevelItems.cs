namespace Harrowfield.Game.Match.Levels;

/// <summary>The injections that the HUD's button uses, and the items that every level starts with.</summary>
internal sealed class LevelItems(GamePlay_Controller owner)
{
    private const int ItemsAtStart = 3;

    public int totalInjection { get; private set; }

    /// <summary>Injections start full in every level; grenades only where none were ever stored.</summary>
    public void Restock()
    {
        Settings.SetInt(StoredKeys.Injections, totalInjection = ItemsAtStart);
        Settings.SetInt(StoredKeys.Grenades, Settings.GetInt(StoredKeys.Grenades, ItemsAtStart));
    }

    public void OnInjection()
    {
        if (totalInjection > 0 && owner.Scene.playerMain.Injector.TryInject())
        {
            totalInjection = Settings.GetInt(StoredKeys.Injections) - 1;
            Settings.SetInt(StoredKeys.Injections, totalInjection);
            UpdateItems();
        }
    }

    /// <summary>The grenade text is the inventory's, which knows how many are really left.</summary>
    public void UpdateItems() => owner.Scene.playerMain.hud.injectionText.SetNumber(totalInjection);
}
