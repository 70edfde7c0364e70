namespace Harrowfield.Content.Scenes;

public static class LevelScene
{
    public static void Build(Entity root)
    {
    }
}
