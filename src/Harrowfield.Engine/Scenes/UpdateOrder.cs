namespace Harrowfield.Engine.Scenes;

/// <summary>The order in which behaviours run within one phase of a frame.</summary>
public enum UpdateOrder
{
    Input,
    Player,
    Inventory,
    Weapon,
    Rest,

    /// <summary>For whatever follows the camera and so must see its final pose.</summary>
    Last,
}

[Flags]
internal enum Phase
{
    None = 0,
    PhysicsStep = 1,
    Frame = 2,
    AfterFrame = 4,
}
