namespace Velmora.UI;

/// <summary>Flags by lower-case country code.</summary>
public sealed class CountryFlagsDictionary : RecordDictionary<string, Sprite>;

public sealed class CountryFlagsContainer(Sprite defaultFlag, CountryFlagsDictionary flags)
{
    /// <summary>The default flag for a country that has none.</summary>
    public Sprite GetFlag(string? countryCode)
    {
        if (string.IsNullOrEmpty(countryCode))
        {
            EngineLog.Error("Country Code is NULL or EMPTY!!!");
            countryCode = "NaN";
        }
        return flags.GetValueOrDefault(countryCode.ToLowerInvariant(), defaultFlag);
    }

    public string GetRandomCountryCode() => flags.Keys.ElementAt(Dice.Cosmetic.Range(0, flags.Count));
}
