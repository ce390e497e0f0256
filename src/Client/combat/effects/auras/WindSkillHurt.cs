namespace Alderwake.Client.Combat;

/// <summary>The cutting part of an effect that rides on its caster. It reports each enemy that it touches, once in a use.</summary>
public sealed class WindSkillHurt : Component, ITriggerListener
{
    readonly HashSet<string> hurtList = [];

    // Asked each time: the pool lends one blade to whoever casts next.
    bool isOwner => Owner.GetInAncestors<AbstractNpc>() is IOwnAvatar;

    public void OnTriggerEntered(Collider other)
    {
        if (isOwner && Hostility.EnemyBehind(other) is { } id && hurtList.Add(id))
            Owner.GetInAncestors<AbstractVfx>()?.ReportHit(id);
    }

    protected override void OnEnabled() => hurtList.Clear();
}
