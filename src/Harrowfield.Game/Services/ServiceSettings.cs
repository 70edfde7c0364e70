using System.Text.Json;
using System.Text.Json.Serialization;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Services;

/// <summary>What services.json in the data folder may set. docs/services.md describes each entry.</summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    /// <summary>This run's settings, read on first use.</summary>
    public static ServiceSettings Current => RunState<Loaded>.Value.Settings;

    /// <summary>Stands in for having a network. Offline is the game without advertisements.</summary>
    public bool Online { get; set; } = true;

    public bool ConsentRequired { get; set; }
    public bool TestAds { get; set; }
    public AdUnits Units { get; set; } = new();
    public string[] BlockDevices { get; set; } = [];
    public RevenueSettings Revenue { get; set; } = new();
    public LinkAddresses Links { get; set; } = new();

    private sealed class Loaded
    {
        public ServiceSettings Settings { get; } =
            ConfigFile.TryRead(FileName, ConfigFormats.Default.ServiceSettings, out var read) && read is not null ? read : new();
    }
}

/// <summary>The unit id of each format. A format whose id is empty fails to load, and so is never seen.</summary>
public sealed class AdUnits
{
    public string Banner { get; set; } = "house-banner";
    public string Rectangle { get; set; } = "house-rectangle";
    public string Interstitial { get; set; } = "house-interstitial";
    public string FloorInterstitial { get; set; } = "house-interstitial-floor";
    public string Rewarded { get; set; } = "house-rewarded";
    public string AppOpen { get; set; } = "house-app-open";
}

public sealed class RevenueSettings
{
    /// <summary>What each showing of an advertisement earns, in millionths of the currency.</summary>
    public long PaidMicros { get; set; }

    public string Currency { get; set; } = "USD";
    public string Source { get; set; } = "house";
    public string Network { get; set; } = "house";
}

/// <summary>Where the game's links lead. A button whose address is empty is not shown.</summary>
public sealed class LinkAddresses
{
    public string Store { get; set; } = "";
    public string MoreGames { get; set; } = "";
    public string Privacy { get; set; } = "";
    public string Youtube { get; set; } = "";
    public string Facebook { get; set; } = "";
    public string Instagram { get; set; } = "";
    public string Twitter { get; set; } = "";
    public string Krag1 { get; set; } = "";
    public string Talon { get; set; } = "";

    /// <summary>A bare e-mail address.</summary>
    public string Feedback { get; set; } = "";
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    PropertyNameCaseInsensitive = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(ServiceSettings))]
[JsonSerializable(typeof(Dictionary<string, long>), TypeInfoPropertyName = "RemoteValues")]
internal sealed partial class ConfigFormats : JsonSerializerContext;
