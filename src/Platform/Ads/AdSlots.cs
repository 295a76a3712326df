namespace Velmora.Platform;

/// <summary>One ad unit. Each load ends in <see cref="Loaded"/> or <see cref="LoadFailed"/>; once disposed it is silent.</summary>
public interface IAdSlot : IDisposable
{
    event Action? Loaded;

    /// <summary>Carries the error code.</summary>
    event Action<int>? LoadFailed;

    event Action<PaidImpression>? Paid;

    void Load();
    void Show();
}

public interface IBannerSlot : IAdSlot
{
    void Hide();
}

/// <summary>A show uses the loaded ad up, and ends in <see cref="ShowFailed"/> or in <see cref="Shown"/> and <see cref="Closed"/>.</summary>
public interface IFullScreenSlot : IAdSlot
{
    event Action? Shown;
    event Action? ShowFailed;
    event Action? Closed;

    bool IsReady { get; }
}

public interface IRewardedSlot : IFullScreenSlot
{
    event Action? Clicked;

    /// <summary>May come shortly after <see cref="IFullScreenSlot.Closed"/>.</summary>
    event Action? RewardEarned;
}
