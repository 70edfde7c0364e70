namespace Harrowfield.Content.Scenes;

public static class LoadingScene
{
    public static void Build(Entity root)
    {
    }
}
