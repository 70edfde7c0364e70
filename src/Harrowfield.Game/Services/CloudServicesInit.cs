using Harrowfield.Game.Services.Advertising;
using Harrowfield.Game.Services.Providers;

namespace Harrowfield.Game.Services;

/// <summary>Checks that the cloud services can be used, and tells the advertising controller.</summary>
public sealed class CloudServicesInit : Behaviour
{
    public required ICloud cloud;

    protected override void OnFirstRun() => cloud.CheckDependencies(status => App.Post(() =>
    {
        AdController.Instance?.cloudReady = status is null;
        Log.Chatter(status is null ? "Ready" : $"Could not resolve all cloud dependencies: {status}");
    }));
}
