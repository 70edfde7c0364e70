namespace Harrowfield.Engine.Input;

public sealed class PlayerInput
{
    internal void Read(DeviceState devices)
    {
    }
}
