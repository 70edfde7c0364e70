using Harrowfield.Content.Characters;
using Harrowfield.Content.Maps;
using Harrowfield.Content.Screens;
using Harrowfield.Content.Screens.Loadout;
using Harrowfield.Content.Screens.Menu;
using Harrowfield.Game.Core.Loading;

namespace Harrowfield.Content.Scenes;

/// <summary>The second scene: it chooses the picture quality behind a loading bar and goes on to the menu.</summary>
public static class LoadingScene
{
    public static void Build(Entity root)
    {
        if (root.App.Devices.HasWindow)
        {
            // The wait is fixed anyway, so it is spent on what the menu, the loadout and the next fight would stall for.
            _ = BackgroundWork.Start(MenuStage.Prepare);
            _ = BackgroundWork.Start(Showroom.Prepare);
            Combatants.Prepare();
            GameMap.Of(DataManager.Current.gameData.currentfpsenv).StartLighting();
        }

        var screen = LoadingScreen.Add(root, status: "PREPARING THE BATTLEFIELD");
        screen.Status.Entity.Hide();
        root.Add(new LoadingController());
        root.Add(new LoadingPanel
        {
            loadingbar = screen.Bar,
            versionText = screen.Version,
            loadingScene = true,
            dynamicAssetsTxtObj = screen.Status.Entity,
        });
    }
}
