using Harrowfield.Desktop.Hosting;

namespace Harrowfield.Tests.Desktop.Hosting;

public sealed class CodeWarmerTests
{
    /// <summary>The warmer's thread has nobody to catch for it: a method it cannot compile must not end the game.</summary>
    [Fact]
    public void EverythingCompilesWithoutAFault() => CodeWarmer.CompileAll();
}
