namespace Pulsefront.Game.Foundation.Prototypes;

/// <summary>A passer-by who falls ill on touching the infection, and vanishes at the finish.</summary>
public sealed class InfectCharController : Component
{
    private const float RelapseSeconds = 5;

    /// <summary>With the clips "infect" and "typeIdle0", "typeIdle1" and so on.</summary>
    public required ClipPlayer CharAnimator { get; init; }

    public int TypeIdle { get; init; }

    protected override void Started()
    {
        CharAnimator.Play($"typeIdle{TypeIdle}");
        Node.Get<Collider>()?.TriggerEntered += (other, _) => Touch(other.Node.Tag);
    }

    private void Touch(string tag)
    {
        if (tag == BuildInfect.InfectTag)
        {
            InfectChar();
            Tween.After(RelapseSeconds, InfectChar).TiedTo(this);
        }
        else if (tag == "Finish")
        {
            Node.SetActive(false);
        }
    }

    private void InfectChar() => CharAnimator.Play("infect");
}
