/*
 * Tints the listed sprites for a gender and passes animation calls on to the animator, doing
 * nothing where either is absent.
 */
namespace Pulsefront.Game.Items.Avatar;

/// <summary>The live look of one part of the avatar.</summary>
public sealed class CharacterEquipmentVisual : Component
{
    public required CharacterPart Part { get; init; }
    public FigureAnimator? Anim { get; init; }
    /// <summary>
    /// Only sprites listed here are tinted, and with both colours left at white the two genders
    /// look the same.
    /// </summary>
    public IReadOnlyList<Image> GenderColoringSprites { get; init; } = [];
    public Color MaleColor { get; init; } = Color.White;
    public Color FemaleColor { get; init; } = Color.White;

    public void SetGender(bool isMale)
    {
        foreach (var sprite in GenderColoringSprites)
        {
            sprite.Color = isMale ? MaleColor : FemaleColor;
        }
    }

    public void SetAnimBool(string name, bool state) => Anim?.SetBool(name, state);

    public void SetAnimTrigger(string name) => Anim?.SetTrigger(name);

    public void RebindAnimator() => Anim?.Rebind();
}
