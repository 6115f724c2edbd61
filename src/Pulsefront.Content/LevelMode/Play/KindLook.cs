using Pulsefront.Game.LevelMode.Particles;
using Pulsefront.Game.LevelMode.Upgrades;
using static Pulsefront.Content.Art.MicrobeArt;

namespace Pulsefront.Content.LevelMode.Play;

/// <summary>A kind of particle as the player knows it. Its name begins its texts' keys and its saved price.</summary>
internal sealed record KindLook(
    ParticleType Kind, string Name, Tone Tone, Sprite[] Pictures, Func<VirusParts, DragableVirus> Create)
{
    public static KindLook Viruses { get; } =
        new(ParticleType.Virus, nameof(Virus), Palette.Green, [Virus1, Virus2, Virus3, Virus5], parts => new Virus(parts));

    public static KindLook Bacteria { get; } = new(
        ParticleType.Bacteria, nameof(Bakteria), Palette.Blue, [Bacterium1, Bacterium2, Bacterium3, Bacterium5],
        parts => new Bakteria(parts));

    public static KindLook Parasites { get; } = new(
        ParticleType.Parasite, nameof(Parasite), Palette.Gold, [Parasite1, Parasite2, Parasite3, Parasite5],
        parts => new Parasite(parts));

    /// <summary>The picture of the particle that the player buys, which stands for the kind wherever it is named.</summary>
    public Sprite Bought => Pictures[0];

    public static KindLook Of(ParticleType kind) => kind switch
    {
        ParticleType.Virus => Viruses,
        ParticleType.Bacteria => Bacteria,
        _ => Parasites,
    };

    /// <summary>Its productivity in a climate for which its tree sells nothing.</summary>
    public float Hardiness => Kind == ParticleType.Parasite ? 0.85f : 0.7f;

    public string Title => Texts.Get($"LevelPlay.{Name}");
    public string Description => Texts.Get($"LevelPlay.{Name}Info");
}
