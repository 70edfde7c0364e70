namespace Harrowfield.Content.Scenes;

public static class ArenaScene
{
    public static void Build(Entity root)
    {
    }
}
