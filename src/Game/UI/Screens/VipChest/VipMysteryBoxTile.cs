/*
 * Holds the reward a chest tile offers, its selected state and its look, and turns button presses
 * into events. The popup offers a reward through Initialize, hears PreSelect and then Selected on
 * a press, and calls UpdateView to redraw.
 */
using Velmora.Scripts.Reward.Abstraction;

namespace Velmora.UI;

public sealed record VipTileFace(
    Button Button,
    Image BackgroundImage,
    Sprite NotSelectedSprite,
    Sprite SelectedSprite,
    Text DescriptionText
);

/// <summary>One of a VIP chest's rewards, which a press picks.</summary>
public abstract class VipMysteryBoxTile : Component
{
    private bool _selected;

    /// <summary>Raised first on every press, for whoever deselects all tiles.</summary>
    public event Action? PreSelect;

    public event Action<BaseReward>? Selected;

    public required VipTileFace Face { get; init; }

    private protected BaseReward? Offered { get; private set; }

    public void Deselect() => _selected = false;

    public void UpdateView() => Face.BackgroundImage.Sprite = _selected ? Face.SelectedSprite : Face.NotSelectedSprite;

    /// <summary>
    /// Detaches the button but keeps the reward. Without an earlier offer it does nothing, so it
    /// can be called first.
    /// </summary>
    public void Dispose() => Face.Button.Clicked -= OnPressed;

    public void Claim() => Offered?.Claim();

    protected abstract void OnInitialized();

    private protected void Offer(BaseReward reward)
    {
        (Offered, _selected) = (reward, false);
        Face.Button.Clicked += OnPressed;
        // Comes after Offered is set, because the subclasses read Reward here to fill in their
        // texts.
        OnInitialized();
        UpdateView();
    }

    private void OnPressed()
    {
        PreSelect?.Invoke();
        // PreSelect has just cleared this tile's flag too, so pressing the picked tile again picks
        // it again rather than clearing it.
        _selected = !_selected;
        if (_selected)
            Selected?.Invoke(Offered!);
    }
}

/// <summary>A tile for one kind of reward.</summary>
public abstract class BaseVipMysteryBoxViewElement<TReward> : VipMysteryBoxTile
    where TReward : BaseReward
{
    public TReward Reward => (TReward?)Offered ?? throw new InvalidOperationException("The tile has no reward yet.");

    public void Initialize(TReward reward) => Offer(reward);
}
