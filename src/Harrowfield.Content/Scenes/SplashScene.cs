using Harrowfield.Content.Screens;
using Harrowfield.Game.Core.Loading;

namespace Harrowfield.Content.Scenes;

/// <summary>The first scene: it starts the run-wide services and moves on.</summary>
public static class SplashScene
{
    public static void Build(Entity root)
    {
        RunWideServices.Build(root);
        root.Add(new Initialize_Game { UIMain = LoadingScreen.AddTitlePicture(root, "Title", active: false) });
        root.Add(new NextSceneMove());
    }
}
