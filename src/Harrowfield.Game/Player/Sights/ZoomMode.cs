namespace Harrowfield.Game.Player.Sights;

public enum ZoomMode
{
    /// <summary>Zoomed while the button is held.</summary>
    hold,

    /// <summary>Each press flips the zoom.</summary>
    toggle,

    /// <summary>A tap flips the zoom; a longer hold ends it on release.</summary>
    both,
}
