using System.Text.RegularExpressions;

namespace Pulsefront.Game.Foundation;

/// <summary>The rarer operations of <see cref="Extansions"/> on scene objects and format texts.</summary>
public static class ObjectExtansions
{
    extension(Extansions)
    {
        /// <summary>A trigger is the name of the clip that it starts.</summary>
        public static void SafeAnimatorTrigger(ClipPlayer? animator, string triggerParameter) =>
            animator.SafePlay(triggerParameter);

        public static T CheckAndAddComponent<T>(Node node) where T : Component, new() => node.Get<T>() ?? node.Add(new T());

        /// <summary>Fades the object in when it is active, and away when it is not.</summary>
        public static void SetDissolve(Node node, bool isActive, float duration)
        {
            Tween.KillAllOf(node);
            node.FadeTo(isActive ? 1 : 0, duration).Eased(Ease.Linear);
        }

        // There is no SetBlendShapeWeight: the engine draws no skinned meshes, so no object has a blend shape to weigh.

        /// <summary>Matches a run of the symbol in braces, such as {mm}.</summary>
        public static Regex GetRegexBySymbol(char symbol) => new($@"\{{{Regex.Escape($"{symbol}")}+\}}");

        public static string FindPattern(string format, char symbol) => GetRegexBySymbol(symbol).Match(format).Value;
    }
}
