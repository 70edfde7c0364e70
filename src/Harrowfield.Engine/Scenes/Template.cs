namespace Harrowfield.Engine.Scenes;

/// <summary>Builds a fresh tree of objects and returns its root, still switched off.</summary>
public delegate Entity Template();

public static class Templates
{
    /// <summary>Builds a copy where the template leaves it and switches it on.</summary>
    public static Entity Spawn(this Template template)
    {
        var copy = template();
        copy.Show();
        return copy;
    }

    /// <summary>Builds a copy, places it and switches it on.</summary>
    public static Entity Spawn(this Template template, Vector3 position, Quaternion rotation, Entity? parent = null)
    {
        var copy = template();
        copy.SetParent(parent, keepWorldPose: false);
        copy.SetPose(position, rotation);
        copy.Show();
        return copy;
    }
}
