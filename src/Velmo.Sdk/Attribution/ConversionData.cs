using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Velmo.Engine;
using Parameter = Velmo.Sdk.AppFlyerController.Parameter;

namespace Velmo.Sdk;

/// <summary>The attribution service's report of where an install came from.</summary>
internal sealed class ConversionData(OrderedDictionary<string, string?> fields)
{
    private const int LongestValue = 100;
    private const int MostParameters = 25;

    private static readonly string[] CampaignSeparators = ["_", "-", " - "];
    private static readonly string[] _updateProperty =
        ["media_source", "campaign_id", "campaign", "af_adset_id", "af_adset", "af_ad_id", "af_ad", "af_channel", "af_cpi"];

    /// <summary>By convention a campaign's name begins with its network, and its type comes second to last.</summary>
    private (string Network, string Type)? Campaign =>
        fields.GetValueOrDefault("campaign")?.Split(CampaignSeparators, StringSplitOptions.None) is [var network, .., var type, _]
            ? (network, type)
            : null;

    /// <returns>Nothing when the text is not a JSON object.</returns>
    public static ConversionData? Read(string text)
    {
        try
        {
            var members = JsonText.ParseObject(text).Properties();
            return new ConversionData(new(members.Select(member => KeyValuePair.Create(member.Name, TextOf(member.Value)))));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The fields that matter most, as many as an event holds.</summary>
    public List<Parameter> EventParameters() => [.. AllParameters().OrderBy(parameter => parameter.order).Take(MostParameters)];

    public DictStringString2 UserProperties()
    {
        // A campaign's id may come under either name; the usual one wins.
        var mirrored = fields.Where(
            field => _updateProperty.Contains(field.Key) || (field.Key == "af_c_id" && !fields.ContainsKey("campaign_id")));
        var properties = new DictStringString2();
        foreach (var (name, value) in mirrored)
        {
            properties.Set(name, value ?? "null");
        }

        if (Campaign is { } campaign)
        {
            properties.Set("campaign_type", campaign.Type);
        }

        return properties;
    }

    private static string? TextOf(JToken token) => token is JValue ? (string?)token : token.ToString(Formatting.None);

    private static Parameter Weigh(string name, string value) => new(name, value, AppFlyerController.GetPrior(name));

    private IEnumerable<Parameter> AllParameters()
    {
        foreach (var (name, value) in fields)
        {
            if (value is { Length: <= LongestValue })
            {
                yield return Weigh(name, value);
            }

            if (name == "campaign" && Campaign is { } campaign)
            {
                yield return Weigh("ad_network", campaign.Network);
                yield return Weigh("campaign_type", campaign.Type);
            }
        }
    }
}
