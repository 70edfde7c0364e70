namespace Harrowfield.Game.Services.Advertising;

/// <summary>Readies the network's drawing surface once, before any advertisement is loaded.</summary>
public sealed class WebviewWarmer
{
    private bool isWarmedUP;
    private bool isExceptionOccurred;

    private static WebviewWarmer State => RunState<WebviewWarmer>.Value;

    /// <summary>True after a failure too: the advertisements are then tried without it.</summary>
    public static bool IsOpertaionCompleted() => State.isWarmedUP || State.isExceptionOccurred;

    public static void PreWarming()
    {
        if (IsOpertaionCompleted() || AdController.Instance is not { } controller)
        {
            return;
        }

        Log.Chatter("Create web view");
        try
        {
            controller.network.WarmUpWebView();
            State.isWarmedUP = true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Log.Chatter($"Exception occurred while creating webview {exception.Message}");
            State.isExceptionOccurred = true;
        }

        Log.Chatter($"Warmed Up Success {State.isWarmedUP} and {State.isExceptionOccurred}");
    }
}
