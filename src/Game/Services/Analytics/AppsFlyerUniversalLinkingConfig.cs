namespace Velmora.Services;

/// <summary>Which links the attribution service opens in this app.</summary>
public sealed record AppsFlyerUniversalLinkingConfig(string SubDomain, bool isTargetingAndroid, string PathPrefix)
{
    public string Domain => SubDomain + Platform.Sdk.Current.Attribution.LinkDomainSuffix;
}
