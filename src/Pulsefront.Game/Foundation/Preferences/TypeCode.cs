namespace Pulsefront.Game.Foundation.Preferences;

/// <summary>The kind of value that a preference is stored as.</summary>
public enum TypeCode
{
    NotRegister = -1,
    Int,
    Float,
    String,
}
