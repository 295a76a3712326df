using Velmora.Platform;

namespace Velmora.StandIns;

/// <summary>The banner. A loaded ad pays when it first shows, and the next is loaded half a minute later.</summary>
internal sealed class LocalBannerSlot(LocalAdMediation mediation, string unitId, Color background)
    : LocalAdSlot(mediation, unitId),
        IBannerSlot
{
    private const float RefreshSeconds = 30;

    private SimulatedBanner? _view;

    public override void Show()
    {
        _view ??= SimulatedBanner.Create(background);
        _view.Owner.Active = true;
        if (!IsReady)
            return;
        IsReady = false;
        _view.Present(AdCreative.Pick());
        Pay("BANNER", 0.0002);
        After(RefreshSeconds, Load);
    }

    public void Hide() => _view?.Owner.Active = false;

    public override void Dispose()
    {
        base.Dispose();
        _view?.Owner.Destroy();
    }
}
