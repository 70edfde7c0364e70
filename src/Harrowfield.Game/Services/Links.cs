namespace Harrowfield.Game.Services;

/// <summary>The one way out of the game to a browser or a mail program.</summary>
public static class Links
{
    private const string Referrer = "referrer=utm_source=HRA2";

    public static LinkAddresses Addresses => ServiceSettings.Current.Links;

    /// <summary>Opens a web or mail address. Any other kind could start a program or open a file, and is refused.</summary>
    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto")
        {
            App.Current.Setup.Shell?.OpenLink(link);
        }
        else if (address.Length > 0)
        {
            Log.Notice($"\"{address}\" was not opened: only http, https and mailto links are.");
        }
    }

    public static void OpenStore() => Open(Addresses.Store);

    /// <summary>Opens another game's page, saying that the visitor came from this one.</summary>
    public static void OpenWithReferrer(string address)
    {
        var joint = address.Contains('?') ? '&' : '?';
        Open(address.Length == 0 || address.Contains(Referrer) ? address : $"{address}{joint}{Referrer}");
    }
}
