namespace Pulsefront.Game.Particles.Visuals;

/// <summary>The scene's one upgrade burst, which moves to whichever particle gains a level.</summary>
public sealed class UpgradeVirusPS : Component
{
    private Node? _lastPosition;

    public static UpgradeVirusPS? Instance => Singleton<UpgradeVirusPS>.OrNull;

    /// <summary>Each on a child of its own.</summary>
    public required IReadOnlyList<ParticleEffect> Effects { get; init; }

    /// <param name="shapeMesh">The sparks are born on a circle at its place, as wide as its scale.</param>
    public void Play(Node position, Node shapeMesh, Gradient? gradient)
    {
        if (position != _lastPosition)
        {
            _lastPosition = position;
            Node.SetParent(position, keepWorldPosition: false);
            foreach (var effect in Effects)
            {
                effect.Node.Position = shapeMesh.Position;
                effect.StartRadius = effect.Count > 1 ? shapeMesh.LocalScale.X / 2 : 0;
                effect.Colors = gradient;
            }
        }
        foreach (var effect in Effects)
        {
            effect.Play();
        }
    }

    protected override void Created()
    {
        if (!Singleton<UpgradeVirusPS>.TryClaim(this))
        {
            Node.Destroy();
        }
    }
}
