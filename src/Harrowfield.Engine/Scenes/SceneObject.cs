using System.Diagnostics.CodeAnalysis;

namespace Harrowfield.Engine.Scenes;

/// <summary>
/// Something that lives in a scene and can be destroyed. Once destroyed it compares equal to null wherever it is
/// held. <c>?.</c> and <c>is</c> bypass that comparison, so put <see cref="SceneObjects.OrNull"/> before them.
/// </summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; internal set; }

    public static bool operator ==(SceneObject? left, SceneObject? right) => ReferenceEquals(left.OrNull(), right.OrNull());

    public static bool operator !=(SceneObject? left, SceneObject? right) => !(left == right);

    public sealed override bool Equals([NotNullWhen(true)] object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => base.GetHashCode();
}

public static class SceneObjects
{
    /// <summary>The object itself, or null once it has been destroyed.</summary>
    public static T? OrNull<T>(this T? held) where T : SceneObject => held is { IsDestroyed: false } ? held : null;
}
