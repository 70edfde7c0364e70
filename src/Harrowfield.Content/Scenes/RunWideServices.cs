using Harrowfield.Content.Screens;
using Harrowfield.Game.Core.Loading;

namespace Harrowfield.Content.Scenes;

/// <summary>The services that the first scene starts and that then live for the whole run.</summary>
public static class RunWideServices
{
    public static void Build(Entity root)
    {
        root.AddChild("Log").Add(new LogsManager { enableLogs = root.App.Setup.LogRequested });
        root.AddChild("Data").Add(new DataManager());
        OutsideServices.Build(root);
        DebugScreens.AddFrameRate(root);
        SaveTrouble.Add(root);
    }
}
