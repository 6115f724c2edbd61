namespace Pulsefront.Engine.Input;

/// <summary>What the mouse pointer should look like; the host draws it.</summary>
public enum CursorShape
{
    Arrow,

    /// <summary>Over something that a click would act on.</summary>
    Hand,
}
