namespace Pulsefront.Engine.Tests.Animation;

public sealed class ClipTests : Stage
{
    [Fact]
    public void ACueRunsOnceInEachPassHoweverLongTheFramesAre()
    {
        var clip = new Clip("Knock", 0.2f).Cue(Note("start")).During(0.15f, 0.2f).Cue(Note("late"));
        var player = Scene.Child().Add(new ClipPlayer(clip));

        player.Play();
        Frames(5);
        Expect("start");
        Frames(2, seconds: 0.2f);
        Expect("late");
        player.Play();
        Frames(20);
        Expect("start", "late");
    }
}
