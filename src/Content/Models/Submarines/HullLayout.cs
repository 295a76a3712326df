using Velmora.Content.Tuning;
using Velmora.Model;

namespace Velmora.Content.Models;

/// <summary>A place for a module on a submarine.</summary>
/// <param name="Size">The room that the module takes.</param>
/// <param name="Label">From the slot to a free spot for its label.</param>
public sealed record SlotPlace(PartType Type, Vector3 Position, Vector3 Size, Vector3 Label);

/// <summary>The heights along a submarine, from the nose up: head, waist, bodies, stern, engines. The origin is its middle.</summary>
internal sealed class HullLayout
{
    public const float Radius = 1.6f;

    public HullLayout(int zone)
    {
        var (bodies, engines) = (SlotCounts.Of(PartType.Body, zone), SlotCounts.Of(PartType.Engine, zone));
        // The frame gives up its own height as bodies are added, so that the longest submarine still fits the yard.
        var (waist, stern) = bodies switch
        {
            1 => (0.4f, 0.75f),
            2 => (0.4f, 0.6f),
            _ => (0, 0.22f),
        };
        Dais = engines > 2 ? 0.34f : 0;
        Height = HeadDesign.Height + waist + bodies * BodyDesign.FittedHeight + stern + Dais + EngineDesign.Height;
        Neck = HeadDesign.Height - Height / 2;
        Waist = Neck + waist;
        Shoulder = Waist + bodies * BodyDesign.FittedHeight;
        Deck = Shoulder + stern;
        DeckReach = engines * EngineDesign.Width / 2;
        Slots =
        [
            new(
                PartType.Head,
                new(0, Neck - HeadDesign.Height / 2, 0),
                new(2 * Radius, HeadDesign.Height, 2 * Radius),
                new(-2.4f, -0.3f, Radius)
            ),
            .. Enumerable.Range(0, bodies).Select(BodySlot),
            .. Enumerable
                .Range(0, engines)
                .Select(i => (i - (engines - 1) / 2f) * EngineDesign.Width)
                .OrderBy(Math.Abs)
                .ThenByDescending(x => x)
                .Select(x => EngineSlot(x, engines)),
        ];
    }

    public float Height { get; }

    /// <summary>The top of the head.</summary>
    public float Neck { get; }

    /// <summary>The bottom of the first body.</summary>
    public float Waist { get; }

    /// <summary>The top of the last body.</summary>
    public float Shoulder { get; }

    /// <summary>What the engines stand on.</summary>
    public float Deck { get; }

    /// <summary>How far the engines between the outer two stand above the deck.</summary>
    public float Dais { get; }

    /// <summary>Half the width of the row of engines.</summary>
    public float DeckReach { get; }

    public IReadOnlyList<SlotPlace> Slots { get; }

    private SlotPlace BodySlot(int index) =>
        new(
            PartType.Body,
            new(0, Waist + (index + 0.5f) * BodyDesign.FittedHeight, 0),
            new(2 * Radius, BodyDesign.FittedHeight, 2 * Radius),
            new(-2.7f, 0, Radius)
        );

    private SlotPlace EngineSlot(float x, int engines) =>
        new(
            PartType.Engine,
            new(x, Deck + (Math.Abs(x) < DeckReach - EngineDesign.Width ? Dais : 0) + EngineDesign.Height / 2, 0),
            new(EngineDesign.Width, EngineDesign.Height, EngineDesign.Width),
            engines > 2 ? new(x * 0.1f, 1.45f, Radius) : new(x > 0 ? 1.7f : -1.7f, 0.5f, Radius)
        );
}
