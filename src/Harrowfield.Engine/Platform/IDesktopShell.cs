namespace Harrowfield.Engine.Platform;

/// <summary>What the game can ask of the desktop around it.</summary>
public interface IDesktopShell
{
    void OpenLink(Uri address);

    void ShowNotice(string title, string text);
}
