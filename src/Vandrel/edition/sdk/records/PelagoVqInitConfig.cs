/*
 * Collects the start-up settings and turns them into one JSON text, in which settings left unset
 * appear as null.
 */
namespace Vandrel;

/// <summary>What the SDK is started with.</summary>
public sealed class PelagoVqInitConfig
{
    public string? opsAppKey;
    public string? opsRegionCode;
    public PelagoVqConstants.GameType gameType;
    public List<string>? gaCustomDimensions01, gaCustomDimensions02, gaCustomDimensions03;
    public List<string>? gaResourceCurrencies, gaResourceItemTypes;

    /// <summary>
    /// Copies the fields into an anonymous object because the serializer skips public fields by
    /// default. The keys take the fields' names, so renaming a field changes the JSON.
    /// </summary>
    public string toJson() => SdkJson.Write(new
    {
        opsAppKey,
        opsRegionCode,
        gameType,
        gaCustomDimensions01,
        gaCustomDimensions02,
        gaCustomDimensions03,
        gaResourceCurrencies,
        gaResourceItemTypes,
    });
}
