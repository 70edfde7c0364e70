namespace Harrowfield.Content.Scenes;

public static class MainMenuScene
{
    public static void Build(Entity root)
    {
    }
}
