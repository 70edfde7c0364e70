namespace Harrowfield.Engine.Ui;

public sealed class UiSystem
{
    internal void HandleInput()
    {
    }
}
