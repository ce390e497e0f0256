namespace Alderwake.Client.Combat;

/// <summary>The attack-speed buff, over the head of the actor that has it.</summary>
public sealed class ShowAttakerSpeed : StatusVfx
{
    protected override void Begin(AbstractNpc target, float existTime)
    {
        // The buff that this one renews has just been undone.
        attacker.attakerSpeed = 2;
        Ride(target, target.GetModelHight + 0.15f);
        EnqueVfx(existTime + 2);
        CountDown($"{Localization.Text("attackspeed")}+", Localization.Text("attackspeedrecover"), existTime);
    }

    protected override void Lift() => attacker.attakerSpeed = 1;
}
