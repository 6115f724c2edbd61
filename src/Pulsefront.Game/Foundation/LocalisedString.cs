using System.Globalization;
using Pulsefront.Game.Services;

namespace Pulsefront.Game.Foundation;

/// <summary>A text key whose text form is the text in the current language. A plain key converts to one.</summary>
public sealed record LocalisedString(string CurrentKey)
{
    public static implicit operator LocalisedString(string key) => new(key);

    public override string ToString() => Marquill.Localisation.GetLocalisedString(CurrentKey);

    public string ToString(bool returnEmptyStringIfKeyIsEmpty) =>
        returnEmptyStringIfKeyIsEmpty && CurrentKey == "" ? "" : ToString();

    /// <summary>The text with its placeholders filled in.</summary>
    public string Format(params ReadOnlySpan<object?> values) => string.Format(CultureInfo.InvariantCulture, ToString(), values);
}
