namespace Pulsefront.Engine.Tweening;

/// <summary>The options of a tween, chained onto the call that makes it.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        /// <summary>Waits once, before the first loop.</summary>
        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>A value tween with <paramref name="yoyo"/> plays every second loop backwards.</summary>
        public T Loop(int count = Tween.Endless, bool yoyo = false)
        {
            tween.Loops = count == 0 ? 1 : count;
            tween.IsYoyo = yoyo;
            return tween;
        }

        /// <summary>Reads the duration as units a second.</summary>
        public T SpeedBased(bool isSpeedBased = true)
        {
            tween.IsSpeedBased = isSpeedBased;
            return tween;
        }

        /// <summary>Ignores the time scale and goes on while the world is halted.</summary>
        public T InRealTime()
        {
            tween.IsRealTime = true;
            return tween;
        }

        /// <summary>Lets it die with the owner instead of with the scene.</summary>
        public T TiedTo(ISceneObject owner)
        {
            tween.Owner = owner;
            return tween;
        }

        public T OnComplete(Action? action)
        {
            tween.Completed += action;
            return tween;
        }
    }
}
