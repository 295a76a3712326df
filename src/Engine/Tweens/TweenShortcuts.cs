/*
 * Builds tweens that change scene objects, UI objects and graphics by reading a start value
 * through one lambda and writing every step back through another. Plain goals go through
 * Tween.Value. Rotations, paths and punches go through Tween.From, which hands the start and a
 * progress t to a step function that works out the value itself. The private helpers at the end do
 * the arithmetic for those step functions and keep no state, so tweens affect each other only by
 * writing the same property.
 */
namespace Velmora.Engine;

/// <summary>Tweens of the usual properties. The receiver is the target.</summary>
public static class TweenShortcuts
{
    extension(IDestroyable target)
    {
        /// <inheritdoc cref="Tween.KillAll"/>
        public void KillTweens(bool complete = false) => Tween.KillAll(target, complete);
    }

    extension(SceneObject o)
    {
        // Writes all three coordinates, so it and a TweenX or TweenY running on the same object
        // overwrite each other.
        public Tween TweenPosition(Vector3 to, float duration) =>
            Tween.Value(o, () => o.Position, v => o.Position = v, to, duration);

        // Reads the position anew at each step and replaces only X, so something else may move Y
        // and Z meanwhile.
        public Tween TweenX(float to, float duration) =>
            Tween.Value(o, () => o.Position.X, x => o.Position = o.Position with { X = x }, to, duration);

        public Tween TweenY(float to, float duration) =>
            Tween.Value(o, () => o.Position.Y, y => o.Position = o.Position with { Y = y }, to, duration);

        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            Tween.Value(o, () => o.LocalPosition, v => o.LocalPosition = v, to, duration);

        public Tween TweenLocalY(float to, float duration) =>
            Tween.Value(
                o,
                () => o.LocalPosition.Y,
                y => o.LocalPosition = o.LocalPosition with { Y = y },
                to,
                duration
            );

        public Tween TweenLocalZ(float to, float duration) =>
            Tween.Value(
                o,
                () => o.LocalPosition.Z,
                z => o.LocalPosition = o.LocalPosition with { Z = z },
                to,
                duration
            );

        public Tween TweenScale(Vector3 to, float duration) =>
            Tween.Value(o, () => o.LocalScale, v => o.LocalScale = v, to, duration);

        public Tween TweenScale(float to, float duration) => o.TweenScale(new Vector3(to), duration);

        /// <summary>To Euler angles, each by its shortest way.</summary>
        public Tween TweenRotation(Vector3 to, float duration) =>
            Tween.From(
                o,
                duration,
                () => o.EulerAngles,
                (from, t) => o.EulerAngles = from + ShortestTurn(from, to) * t
            );

        /// <summary>To Euler angles, each by its shortest way.</summary>
        public Tween TweenLocalRotation(Vector3 to, float duration) =>
            Tween.From(
                o,
                duration,
                () => o.LocalEulerAngles,
                (from, t) => o.LocalEulerAngles = from + ShortestTurn(from, to) * t
            );

        // Turns along a single arc instead of angle by angle. A quaternion holds no whole turns,
        // so those need TweenSpin.
        public Tween TweenLocalRotation(Quaternion to, float duration) =>
            Tween.From(
                o,
                duration,
                () => o.LocalRotation,
                (from, t) => o.LocalRotation = Quaternion.Slerp(from, to, t)
            );

        /// <summary>By the given degrees about the object's own axes, whole turns included.</summary>
        public Tween TweenSpin(Vector3 degrees, float duration) =>
            Tween.From(
                o,
                duration,
                () => o.LocalRotation,
                (from, t) => o.LocalRotation = from * Rotations.Euler(degrees * t)
            );

        /// <summary>From where it is through the world points, in straight lines at an even pace.</summary>
        public Tween TweenPath(IReadOnlyList<Vector3> points, float duration) =>
            Tween.From<Vector3[]>(
                o,
                duration,
                () => [o.Position, .. points],
                (path, t) => o.Position = Along(path, t * Length(path)),
                Length
            );

        /// <summary>Swings out by <paramref name="punch"/> and settles back, <paramref name="vibrato"/> swings a second.</summary>
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Tween
                .From(
                    o,
                    duration,
                    () => o.LocalScale,
                    (from, t) => o.LocalScale = from + punch * Swing(t, vibrato * duration, elasticity)
                )
                .Eased(Ease.Linear);

        /// <summary>Swings out by <paramref name="degrees"/> and settles back, <paramref name="vibrato"/> swings a second.</summary>
        public Tween PunchRotation(Vector3 degrees, float duration, int vibrato = 10, float elasticity = 1) =>
            Tween
                .From(
                    o,
                    duration,
                    () => o.LocalRotation,
                    (from, t) =>
                        o.LocalRotation = from * Rotations.Euler(degrees * Swing(t, vibrato * duration, elasticity))
                )
                .Eased(Ease.Linear);
    }

    extension(UiObject rect)
    {
        // The two coordinates travel as a Vector3 whose zero Z is dropped again on writing.
        public Tween TweenAnchoredPosition(Vector2 to, float duration) =>
            Tween.Value(
                rect,
                () => new Vector3(rect.AnchoredPosition, 0),
                v => rect.AnchoredPosition = v.AsVector2(),
                new Vector3(to, 0),
                duration
            );

        public Tween TweenAnchoredY(float to, float duration) =>
            Tween.Value(
                rect,
                () => rect.AnchoredPosition.Y,
                y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y },
                to,
                duration
            );
    }

    extension(Graphic graphic)
    {
        // Alpha is part of the colour, so this and TweenAlpha on the same graphic overwrite each
        // other's alpha.
        public Tween TweenColor(Color to, float duration) =>
            Tween.Value(graphic, () => graphic.Color, c => graphic.Color = c, to, duration);

        public Tween TweenAlpha(float to, float duration) =>
            Tween.Value(graphic, () => graphic.Alpha, a => graphic.Alpha = a, to, duration);
    }

    /// <summary>
    /// Gives a turn to add to the start, not a goal: from 350 to 10 degrees it is 20, and the tween
    /// ends at 370, which is the same direction as 10.
    /// </summary>
    private static Vector3 ShortestTurn(Vector3 from, Vector3 to) =>
        new(Rotations.Delta(from.X, to.X), Rotations.Delta(from.Y, to.Y), Rotations.Delta(from.Z, to.Z));

    // Elasticity is the share of a swing that passes beyond the start.
    private static float Swing(float t, float swings, float elasticity)
    {
        // The count is cut to a whole number of half waves, at least one, so the sine ends at
        // zero, and 1 - t * t shrinks the swings on the way. Ten a second for 0.25 seconds gives
        // 2.5, cut to 2: at t = 0.25 the wave is 0.9375, at t = 0.75 it is -0.4375.
        var wave = MathF.Sin(t * MathF.PI * Math.Max(1, (int)swings)) * (1 - t * t);
        // Only the part beyond the start is scaled: an elasticity of 0 holds the value at the
        // start for that half wave, 1 leaves it whole.
        return wave < 0 ? wave * elasticity : wave;
    }

    /// <summary>
    /// Sums the straight legs between neighbouring points. TweenPath puts the object's own position
    /// first, so a path without further points has length 0.
    /// </summary>
    private static float Length(Vector3[] path)
    {
        var length = 0f;
        for (var i = 1; i < path.Length; i++)
            length += Vector3.Distance(path[i - 1], path[i]);
        return length;
    }

    /// <summary>
    /// Takes whole legs off the distance until the rest falls within one. With legs of 3 and 4, a
    /// distance of 5 leaves 2 on the second leg, which is halfway along it.
    /// </summary>
    private static Vector3 Along(Vector3[] path, float distance)
    {
        for (var i = 1; i < path.Length; i++)
        {
            var leg = Vector3.Distance(path[i - 1], path[i]);
            // Being strict, this passes over a leg of length zero when the distance is zero or
            // more, and so avoids dividing by it.
            if (distance < leg)
                return Vector3.Lerp(path[i - 1], path[i], distance / leg);
            distance -= leg;
        }
        // Reached when the distance covers every leg, so the tween lands exactly on the last
        // point.
        return path[^1];
    }
}
