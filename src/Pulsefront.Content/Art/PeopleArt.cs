/*
 * Supplies the doctor, the professor in three states and the hand in two, as shared sprites.
 */
namespace Pulsefront.Content.Art;

/// <summary>The professor, the doctor and the pointing hand.</summary>
public static class PeopleArt
{
    public static Sprite Doctor { get; } = AssetFiles.Svg("People/doctor");
    public static Sprite Hand { get; } = AssetFiles.Svg("People/hand");
    /// <summary>
    /// A still picture of its own; showing it in turn with Hand gives the look of a tap.
    /// </summary>
    public static Sprite HandPressed { get; } = AssetFiles.Svg("People/hand-pressed");
    public static Sprite Professor { get; } = AssetFiles.Svg("People/professor");
    public static Sprite ProfessorHappy { get; } = AssetFiles.Svg("People/professor-happy");
    public static Sprite ProfessorTalking { get; } = AssetFiles.Svg("People/professor-talking");
}
