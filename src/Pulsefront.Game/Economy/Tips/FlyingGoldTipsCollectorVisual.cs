/*
 * Plays the collector's clips by name and spawns a burst of particles when it leaves. Anim is
 * optional, and without it the clip calls do nothing. The figure is matched to the avatar's gender
 * on each activation and whenever the character reports a switch.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Items.Avatar;

namespace Pulsefront.Game.Economy.Tips;

/// <summary>The collector's figure, which takes after the player's avatar.</summary>
public sealed class FlyingGoldTipsCollectorVisual
{
    public ClipPlayer? Anim { get; init; }
    public string IdleAnimName { get; init; } = "Idle";
    public string MoveAnimName { get; init; } = "Move";
    public string TakeAnimName { get; init; } = "Take";

    /// <summary>On for a male avatar.</summary>
    public required ObjectsActivator GendersVisualObjects { get; init; }
    public required Template<ParticleEffect> DeactivateParticlesTemplate { get; init; }
    public required Node DeactivateParticlesSpawnPoint { get; init; }

    /// <summary>Where the leaving particles live on after the collector has gone.</summary>
    public required Node ParticlesParent { get; init; }

    public required PlayerCharacter PlayerCharacter
    {
        get;
        // Only subscribes, and applies nothing yet, because GendersVisualObjects may not be set at
        // this point of the object initialiser. The first look comes from
        // FlyingGoldTipsCollector.Activate.
        init => (field = value).OnSwitchGender += SetupPlayerVisual;
    }

    public void SetupPlayerVisual() => GendersVisualObjects.SetActive(PlayerCharacter.IsMale);

    public void PlayIdleAnim() => Anim?.Play(IdleAnimName);

    public void PlayMoveAnim() => Anim?.Play(MoveAnimName);

    public void PlayTakeAnim() => Anim?.Play(TakeAnimName);

    public void PlayDeactivateAnim()
    {
        var particles = ParticlesParent.Instantiate(DeactivateParticlesTemplate);
        particles.Node.Position = DeactivateParticlesSpawnPoint.Position;
        particles.Play();
        // Each call creates a new effect and keeps no reference to it, so its removal has to be
        // scheduled here, once its lifetime is over.
        Tween.After(particles.Lifetime, particles.Node.Destroy);
    }
}
