namespace Pulsefront.Game.Items.Avatar;

/// <summary>The places on the avatar that each wear one item.</summary>
public enum CharacterPart
{
    hat,
    coat,
    weapon,
}
