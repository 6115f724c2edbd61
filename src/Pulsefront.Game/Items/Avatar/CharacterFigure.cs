namespace Pulsefront.Game.Items.Avatar;

/// <summary>The drawn figure of the avatar, in either gender, with its parts and its animations.</summary>
public sealed class CharacterFigure : Component
{
    public required IReadOnlyList<PlayerEquipment> Equipments { get; init; }
    public required IReadOnlyList<Image> MaleImages { get; init; }
    public required IReadOnlyList<Image> FemaleImages { get; init; }
    public FigureAnimator? Anim { get; init; }

    private IEnumerable<CharacterEquipmentVisual> Visuals =>
        Equipments.Select(static part => part.CurrentVisual).OfType<CharacterEquipmentVisual>();

    private IEnumerable<FigureAnimator> Animators =>
        Visuals.Select(static visual => visual.Anim).Prepend(Anim).OfType<FigureAnimator>();

    public void SetGender(bool isMale)
    {
        foreach (var image in MaleImages.Concat(FemaleImages))
        {
            image.IsEnabled = MaleImages.Contains(image) == isMale;
        }
        foreach (var visual in Visuals)
        {
            visual.SetGender(isMale);
        }
    }

    /// <summary>Plays the clip of this name on the body and on all that it wears.</summary>
    public void Play(string trigger)
    {
        foreach (var animator in Animators)
        {
            animator.SetTrigger(trigger);
        }
    }

    /// <summary>Returns to the resting pose, and then puts these parts on afresh.</summary>
    public void Replay(IReadOnlyList<PlayerEquipment> worn)
    {
        foreach (var animator in Animators)
        {
            animator.Rebind();
            foreach (var part in worn)
            {
                animator.SetTrigger(part.EquipAnimTriggerName);
                animator.SetBool(part.EquipedAnimBoolName, true);
            }
        }
    }
}
