namespace Harrowfield.Engine.Scenes;

/// <summary>A scene: its name and the function that builds it under a root that is still switched off.</summary>
public sealed record SceneDefinition(string Name, Action<Entity> Build);
