namespace Harrowfield.Game.Combat;

/// <summary>A component on a hit box of a soldier or a bot, through which weapons and blasts hurt its owner.</summary>
public interface IHitZone : IHitReceiver
{
    /// <summary>Whether the owner can still be hurt. A zone that is not live gets nothing and draws no aim assist.</summary>
    bool IsLive { get; }

    bool IsBot => false;
}
