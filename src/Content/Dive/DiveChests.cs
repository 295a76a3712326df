/*
 * Turns a box into something a dive can collect. The tag and the collider go on the box itself,
 * while the halo, the twinkles and the pulsing model hang under one child, which is returned so
 * that the caller can handle the look apart from the box.
 */
using Velmora.Content.Models;
using Velmora.Gameplay;

namespace Velmora.Content.Dive;

/// <summary>What a chest needs to float in the sea.</summary>
internal static class DiveChests
{
    /// <summary>Makes the box collectable, and returns its look in a dive.</summary>
    public static SceneObject Afloat(SceneObject box, SceneObject model)
    {
        box.Tag = DiveTags.MysteryBox;
        box.Add(new BoxCollider { Size = new(4, 3, 4) });

        var afloat = box.AddChild("Afloat");
        afloat.AddModel("Halo", Lights.GoldenHalo, Toon.Glass, new(0, 0, -2.5f)).LocalScale = new(5.5f);
        afloat.AddEffect(Effects.Twinkles(), new(0, 0, 2.5f));
        var pulse = afloat.AddChild("Pulse");
        pulse.Add(
            new CollectableAnimator
            {
                IsScaling = true,
                StartScale = new(0.85f),
                EndScale = Vector3.One,
                ScaleSpeed = 3,
                ScaleRate = 0.6f,
            }
        );
        // The pulse scales the parent and the idle motion moves the model inside it, so the two
        // add up without writing to the same transform.
        pulse.AddChild(model).LocalEulerAngles = new(14, -18, 0);
        model.Add(new IdleMotion { Bob = new(0, 0.25f, 0), Swing = new(0, 10, 5) });
        return afloat;
    }
}
