namespace Pulsefront.Game.Foundation.Panels;

/// <summary>One clip of a clip player; an empty name means its first. Without a player it does nothing.</summary>
public sealed record AnimationPlayer(ClipPlayer? Animation, string Name = "")
{
    public float ClipLength => Animation?.LengthOf(Name) ?? 0;

    public void Play() => Animation?.Play(Name);

    public void Stop() => Animation?.Stop(Name);

    public void SkipToEnd() => Animation?.SkipToEnd(Name);

    public void SetSpeed(float speed) => Animation?.Find(Name)?.Speed = speed;
}
