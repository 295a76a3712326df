/*
 * Describes the dive's particle effects, with a new ParticleEffect for each call, so no two owners
 * share one. Streams set a Rate, while single bursts set a Burst and in some cases a Delay. Those
 * with PlaysOnEnable start with their object; the others are left for a controller to start.
 * AddEffect puts an effect on a child of its own, so that it can have its own position and several
 * can share a parent.
 */
namespace Velmora.Content.Dive;

/// <summary>
/// The dive's particle effects. Those that convey speed travel with their owner, because a fast submarine would leave
/// them behind within a frame.
/// </summary>
internal static class Effects
{
    /// <summary>
    /// A pale blue shared by the effects that should look like sea water; some of them thin it with
    /// an alpha.
    /// </summary>
    private static readonly Color Foam = Color.Hex(0xD8FAFF);

    /// <summary>A propeller's wake, along +y.</summary>
    public static ParticleEffect Bubbles() =>
        new()
        {
            Sprite = EffectSprites.Bubbles,
            Colors = [Foam.WithAlpha(0.6f)],
            Lifetime = new(1.3f, 1.9f),
            Size = new(0.8f, 1.4f),
            Growth = 1.6f,
            Spin = new(-60, 60),
            Area = new(0.3f, 0.1f, 0.3f),
            Velocity = new(0, 5.5f, 0),
            Scatter = new(0.5f, 1, 0.3f),
            FollowsOwner = true,
            Rate = 5,
        };

    /// <summary>
    /// Two bubbles a second that live 1.2 seconds keep two or three in view, and each climbs about
    /// 3.6 units. It plays as soon as its object is enabled and needs no controller.
    /// </summary>
    public static ParticleEffect Breath() =>
        new()
        {
            Sprite = EffectSprites.Bubbles,
            Lifetime = 1.2f,
            Size = new(0.4f, 0.7f),
            Velocity = new(0, 3, 0),
            FollowsOwner = true,
            Rate = 2,
            PlaysOnEnable = true,
        };

    /// <summary>
    /// Before scatter, a drop launched at 11 against a gravity of 26 peaks after 0.42 seconds,
    /// about 2.3 units up, and is back at its starting height after 0.85. That fits the lifetime,
    /// so change speed, gravity and lifetime together. It does not follow its owner, so the drops
    /// stay where the splash was.
    /// </summary>
    public static ParticleEffect Spray(float delay) =>
        new()
        {
            Sprite = EffectSprites.Drop,
            Colors = [Color.White, Foam],
            Lifetime = new(0.6f, 1.1f),
            Size = new(0.35f, 1.1f),
            Growth = 0.4f,
            Area = new(1.6f, 0.1f, 1.6f),
            Velocity = new(0, 11, 0),
            Scatter = new(6, 5, 3),
            Gravity = new(0, -26, 0),
            Burst = 70,
            Delay = delay,
        };

    /// <summary>The air that a plunge drags under.</summary>
    public static ParticleEffect Froth(float delay) =>
        new()
        {
            Sprite = EffectSprites.Bubbles,
            Lifetime = new(1.2f, 2.2f),
            Size = new(0.9f, 2.2f),
            Spin = new(-60, 60),
            Area = new(2.5f, 0.5f, 2.5f),
            Velocity = new(0, -6.5f, 0),
            Scatter = new(2.5f, 3, 1),
            Gravity = new(0, 5, 0),
            Burst = 36,
            Delay = delay,
        };

    /// <summary>
    /// Specks drift up past the submarine to give a sense of sinking. At 30 a second and 2 to 4
    /// seconds of life, about 90 are alive at once, which makes the lifetime as costly as the rate.
    /// </summary>
    public static ParticleEffect Dust() =>
        new()
        {
            Sprite = EffectSprites.Glow,
            Colors = [Foam.WithAlpha(0.6f), Foam.WithAlpha(0.3f)],
            Lifetime = new(2, 4),
            Size = new(0.12f, 0.3f),
            Area = new(14, 17, 8),
            Velocity = new(0, 3.5f, 0),
            Scatter = new(0.3f, 1, 0),
            FollowsOwner = true,
            Rate = 30,
            PlaysOnEnable = true,
        };

    /// <summary>
    /// The high aspect draws the round glow out into a thin streak. At a speed of 34 a streak
    /// covers 12 to 20 units in its life, and about 14 are alive at once. It has no PlaysOnEnable,
    /// because it should not run during the whole dive.
    /// </summary>
    public static ParticleEffect WindLines() =>
        new()
        {
            Sprite = EffectSprites.Glow,
            Colors = [Color.White.WithAlpha(0.6f)],
            Lifetime = new(0.35f, 0.6f),
            Size = new(0.12f, 0.2f),
            Aspect = 30,
            Area = new(9, 12, 4),
            Velocity = new(0, 34, 0),
            FollowsOwner = true,
            Rate = 30,
        };

    /// <summary>
    /// A stronger version of the wind lines: at a speed of 75 a streak crosses 19 to 34 units, and
    /// about 25 are alive at once. Additive blending makes overlapping streaks brighter. It too
    /// waits to be started.
    /// </summary>
    public static ParticleEffect HyperDive() =>
        new()
        {
            Sprite = EffectSprites.Glow,
            Blend = Blend.Additive,
            Colors = [Palette.Coin, Color.Hex(0x62D4FF), Color.Hex(0xCB93FF)],
            Lifetime = new(0.25f, 0.45f),
            Size = new(0.18f, 0.4f),
            Aspect = 32,
            Area = new(12, 18, 2),
            Velocity = new(0, 75, 0),
            FollowsOwner = true,
            Rate = 70,
        };

    /// <param name="towards">The sign of the x along which it is thrown.</param>
    public static ParticleEffect Confetti(float towards) =>
        new()
        {
            Sprite = EffectSprites.Paper,
            Colors = Palette.ModuleLevels,
            Lifetime = new(1.4f, 2.2f),
            Size = new(0.4f, 0.7f),
            Spin = new(-500, 500),
            Velocity = new(towards * 5.5f, 14, 0),
            Scatter = new(4.5f, 6, 1),
            Gravity = new(0, -14, 0),
            FollowsOwner = true,
            Burst = 60,
        };

    /// <summary>The stars around a chest that waits.</summary>
    public static ParticleEffect Twinkles() =>
        new()
        {
            Sprite = EffectSprites.Twinkle,
            Colors = [Color.White, Palette.Coin.Lighter(0.5f)],
            Lifetime = new(0.5f, 0.9f),
            Size = new(0.7f, 1.3f),
            Growth = 0.3f,
            Area = new(2.8f, 2.2f, 0.2f),
            FollowsOwner = true,
            Rate = 6,
            PlaysOnEnable = true,
        };

    /// <summary>The stars from a chest that is collected or opened.</summary>
    public static ParticleEffect Sparkle() =>
        new()
        {
            Sprite = EffectSprites.Twinkle,
            Colors = [Color.White, Palette.Coin, Palette.Coin.Lighter(0.5f)],
            Lifetime = new(0.4f, 0.8f),
            Size = new(0.3f, 0.65f),
            Growth = 0.3f,
            Spin = new(-180, 180),
            Scatter = new(2.6f, 2.6f, 1),
            Burst = 26,
        };

    /// <summary>Gives the effect an object of its own under the parent.</summary>
    public static ParticleEffect AddEffect(this SceneObject parent, ParticleEffect effect, Vector3 at = default) =>
        parent.AddChild("Effect", at).Add(effect);
}
