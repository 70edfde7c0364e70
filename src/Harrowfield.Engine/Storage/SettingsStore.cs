namespace Harrowfield.Engine.Storage;

public sealed class SettingsStore
{
}
