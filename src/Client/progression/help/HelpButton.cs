namespace Alderwake.Client.Progression;

/// <summary>A button of the role panel that opens the help window on one topic.</summary>
public sealed class HelpButton : Component
{
    public ExplainType explainType { get; set; }

    public void helpAction() => Owner.GetInAncestors<RoleAttriView>()?.ShowHelp(explainType);

    protected override void OnCreated()
    {
        var pulse = Owner.Add<PressPulse>();
        pulse.Sounds = false;
        Owner.Require<Button>().Tap += () => pulse.Play(helpAction);
    }
}
