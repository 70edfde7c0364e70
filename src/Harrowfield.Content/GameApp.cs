using Harrowfield.Content.Scenes;

namespace Harrowfield.Content;

/// <summary>Makes the application that every host runs: the window, the playtest tool and the tests.</summary>
public static class GameApp
{
    public const string Title = "Harrowfield Assault";

    private static readonly SceneDefinition[] BuildOrder =
    [
        new(SceneNames.Splash, SplashScene.Build),
        new(SceneNames.Loading, LoadingScene.Build),
        new(SceneNames.MainMenu, MainMenuScene.Build),
        new(SceneNames.Loadout, LoadoutScene.Build),
        new(SceneNames.Level, LevelScene.Build),
        new(SceneNames.Arena, ArenaScene.Build),
    ];

    /// <summary>The game as a player starts it. Its first step loads the first scene.</summary>
    public static App Create(AppSetup setup)
    {
        var app = CreateWithoutScene(setup);
        app.Director.Load(SceneNames.Splash);
        return app;
    }

    /// <summary>The game with its run-wide services up and no scene, for a host that loads or builds one of its choice.</summary>
    public static App CreateWithServices(AppSetup setup)
    {
        var app = CreateWithoutScene(setup);
        var root = new Entity("Services");
        RunWideServices.Build(root);
        root.Show();
        return app;
    }

    private static App CreateWithoutScene(AppSetup setup)
    {
        var app = new App(setup with { Scenes = [.. BuildOrder, .. setup.Scenes], StoredFiles = StoredFiles.All });
        ControlBindings.Apply(app.Input);
        return app;
    }
}
