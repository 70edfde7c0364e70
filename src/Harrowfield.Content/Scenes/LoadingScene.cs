using Harrowfield.Content.Screens;

namespace Harrowfield.Content.Scenes;

/// <summary>The second scene: it chooses the picture quality behind a loading bar and goes on to the menu.</summary>
public static class LoadingScene
{
    public static void Build(Entity root)
    {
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
