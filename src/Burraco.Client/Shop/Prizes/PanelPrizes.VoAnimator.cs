/*
 * Plays widget properties along curves from a clock that the caller drives. Each frame the panel
 * calls Evaluate and then adds the frame's time to animTime, so the first frame shows the curve's
 * start. Evaluate turns that time into a fraction of totalAnimTime, and each element looks the
 * fraction up in its Curve and writes the value to its widget.
 */
namespace Burraco.Client;

public sealed partial class PanelPrizes
{
    /// <summary>A few widgets' alpha, height or scale played along curves by time, once or in a loop.</summary>
    public sealed class VoAnimator
    {
        public readonly List<VoAnimatorElement> elements = [];
        public float totalAnimTime = 1;
        public float animTime;
        /// <summary>
        /// Keeps the end event from repeating, since Evaluate is still called after the end; Reset
        /// arms it again.
        /// </summary>
        public bool finished;
        public bool loop;

        /// <summary>Raised once when a played-once animation reaches its end.</summary>
        public event Action? onAnimationEnd;

        /// <summary>
        /// Moves no widget by itself: the start values show only at the next Evaluate, which
        /// SetState calls at once.
        /// </summary>
        public void Reset() => (animTime, finished) = (0, false);

        public void Evaluate()
        {
            float t;
            if (loop)
            {
                // Subtracting keeps the overshoot: 1.7 s of a 1.6 s loop goes on from 0.1 s. The
                // length must be above zero for this to end.
                while (animTime >= totalAnimTime)
                {
                    animTime -= totalAnimTime;
                }

                t = animTime / totalAnimTime;
            }
            else
            {
                t = Math.Clamp(animTime / totalAnimTime, 0, 1);
                if (t >= 1 && !finished)
                {
                    finished = true;
                    // Handlers run before the elements receive their final values below.
                    onAnimationEnd?.Invoke();
                }
            }

            foreach (var element in elements)
            {
                element.Apply(t);
            }
        }

        /// <summary>One widget's property along a curve.</summary>
        public sealed class VoAnimatorElement(Widget element, string property, Curve curve)
        {
            public const string Alpha = "Wg.alpha";
            public const string PositionY = "position.Y";
            public const string ScaleUniform = "scale.uniform";

            public readonly Widget element = element;
            public readonly string property = property;
            public readonly Curve curve = curve;

            public void Apply(float t)
            {
                if (element.IsDestroyed)
                {
                    return;
                }

                var value = curve.Evaluate(t);
                switch (property)
                {
                    case Alpha: element.Alpha = value; break;
                    case PositionY: element.Y = value; break;
                    case ScaleUniform: element.Scale = new Vector2(value); break;
                    // An unknown property name changes nothing.
                    default: break;
                }
            }
        }
    }

    /// <summary>A value by normalised time, straight between its keys and flat beyond the first and the last.</summary>
    public sealed class Curve(params (float Time, float Value)[] keys)
    {
        /// <summary>
        /// Needs at least one key, and keys in rising order of time.
        /// </summary>
        public float Evaluate(float t)
        {
            if (t <= keys[0].Time)
            {
                return keys[0].Value;
            }

            for (var key = 1; key < keys.Length; key++)
            {
                var (from, to) = (keys[key - 1], keys[key]);
                if (t <= to.Time)
                {
                    // Here t is past from.Time, so the divisor is above zero. Between (0.4, 1.25)
                    // and (0.7, 0.9), t = 0.55 gives 1.075.
                    return from.Value + (to.Value - from.Value) * (t - from.Time) / (to.Time - from.Time);
                }
            }

            return keys[^1].Value;
        }
    }
}
