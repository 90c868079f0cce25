namespace Engine.Tweens;

public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Plays on while the game is paused by its time scale.</summary>
        public T Unscaled(bool unscaled = true)
        {
            tween.IsUnscaled = unscaled;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = Math.Max(0, seconds);
            return tween;
        }

        /// <summary>
        /// Plays <paramref name="rounds"/> times in all; with <paramref name="backAndForth"/> every other one backwards.
        /// </summary>
        public T Looping(int rounds = Tween.Forever, bool backAndForth = false)
        {
            (tween.Rounds, tween.BackAndForth) = (rounds < 0 ? Tween.Forever : Math.Max(1, rounds), backAndForth);
            return tween;
        }

        /// <summary>
        /// Ties the tween to an object: it dies with it, and <see cref="TransformTweens.KillTweens"/> finds it.
        /// </summary>
        public T On(SceneObject target)
        {
            tween.Target = target;
            return tween;
        }

        public T OnComplete(Action callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>Called however the tween ends: after completing, or when killed.</summary>
        public T OnEnd(Action callback)
        {
            tween.Ended += callback;
            return tween;
        }
    }
}
