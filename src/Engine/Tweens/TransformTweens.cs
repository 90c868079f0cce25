namespace Engine.Tweens;

public static class TransformTweens
{
    public static void KillTweens(this SceneObject target, bool complete = false) =>
        GameLoop.Current.Tweens.Kill(target, complete);

    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float seconds, Ease ease = Ease.OutQuad) =>
            Tween.To(() => transform.Position, value => transform.Position = value, to, Vector3.Lerp, seconds, ease)
                .On(transform.Object);

        public Tween TweenLocalPosition(Vector3 to, float seconds, Ease ease = Ease.OutQuad) =>
            Tween.To(() => transform.LocalPosition, value => transform.LocalPosition = value, to, Vector3.Lerp, seconds, ease)
                .On(transform.Object);

        public Tween TweenScale(Vector3 to, float seconds, Ease ease = Ease.OutQuad) =>
            Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, to, Vector3.Lerp, seconds, ease)
                .On(transform.Object);

        public Tween TweenScale(float to, float seconds, Ease ease = Ease.OutQuad) =>
            transform.TweenScale(new Vector3(to), seconds, ease);

        /// <summary>Turns by the given Euler angles about its own axes, the long way and past a full turn if need be.</summary>
        public Tween TweenTurnBy(Vector3 degrees, float seconds, Ease ease = Ease.OutQuad)
        {
            Quaternion? rest = null;
            return Tween.Progress(seconds, t =>
            {
                rest ??= transform.LocalRotation;
                transform.LocalRotation = rest.Value * Rotations.Euler(degrees.X * t, degrees.Y * t, degrees.Z * t);
            }, ease).On(transform.Object);
        }

        /// <summary>
        /// Swells by <paramref name="strength"/> and wobbles back to rest. <paramref name="vibrato"/> is swings a second, and
        /// <paramref name="elasticity"/>, from 0 to 1, is how far they go below the rest scale. A kill leaves the scale as it is.
        /// </summary>
        public Tween PunchScale(float strength, float seconds, int vibrato = 10, float elasticity = 1)
        {
            Vector3? rest = null;
            var swings = Math.Max(2, (int)(vibrato * seconds));
            return Tween.Progress(seconds, t =>
            {
                rest ??= transform.LocalScale;
                var wave = MathF.Sin(t * swings * MathF.PI) * Math.Min(1, (1 - t) / (1 - 0.5f / swings));
                transform.LocalScale = rest.Value + new Vector3(strength * (wave < 0 ? wave * elasticity : wave));
            }, Ease.Linear).On(transform.Object);
        }
    }
}
