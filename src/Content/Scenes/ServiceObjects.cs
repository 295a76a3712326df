using Velmora.Services;
using ZelkorAd;
using ZelkorGames;
using ZelkorGM;

namespace Velmora.Content.Scenes;

/// <summary>The services of the first scene. Each keeps itself alive for the rest of the run.</summary>
internal static class ServiceObjects
{
    public static void Build(SceneObject root)
    {
        var access = ServerAccess.Current;
        root.AddChild("GameManager").Add(new ZelGmController { GameId = access.GameId, SecretKey = access.SecretKey });
        var ads = root.AddChild("Ads");
        ads.Add(new ZelAd());
        ads.Add(new ZelAdController());
        root.AddChild("Analytics").Add(new ZelAnalyticsController());
        root.AddChild("Attribution").Add(new ZelGMAppsFlyerController());
    }
}
