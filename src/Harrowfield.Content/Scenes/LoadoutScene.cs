namespace Harrowfield.Content.Scenes;

public static class LoadoutScene
{
    public static void Build(Entity root)
    {
    }
}
