/*
 * Plays an animation onto a model's joints and onto child objects. The constructor resolves each
 * channel's target once, and a target found in neither place is dropped. From then on Pose writes
 * the joints into the span its caller hands over, and Refresh writes the objects; both sample the
 * player at the time of the call.
 */
namespace Alderwake.Engine.Animation;

/// <summary>Ties the channels of a player to what they move: a joint of its model, or else a child object of that name.</summary>
sealed class Puppet : IPoser
{
    readonly AnimationPlayer player;
    readonly Channel[] channels;
    readonly List<(int Channel, int Joint)> joints = [];
    /// <summary>
    /// AtRest is the local placement at construction. Refresh composes with it, not with the
    /// current placement, so movement does not pile up: an offset of 0.5 on a rest of 1 gives 1.5
    /// in every frame.
    /// </summary>
    readonly List<(Placement Placement, JointPose AtRest, int[] Channels)> objects = [];

    public Puppet(AnimationPlayer player)
    {
        this.player = player;
        channels = player.Controller.Channels;
        var model = player.Owner.GetInChildren<Model>(includeInactive: true);
        foreach (var target in Enumerable.Range(0, channels.Length).GroupBy(channel => channels[channel].Target))
            if (model?.Mesh.FindJoint(target.Key) is >= 0 and var joint)
                joints.AddRange(target.Select(channel => (channel, joint)));
            else if (
                player.Owner.Subtree(includeInactive: true).FirstOrDefault(each => each.Name == target.Key) is
                { Placement: var part }
            )
                objects.Add((part, new(part.LocalPosition, part.LocalRotation, part.LocalScale), [.. target]));
        // Only a model's mesh can have filled joints, so model is not null here.
        if (joints is not [])
            model!.Poser = this;
    }

    public void Pose(Span<JointPose> pose)
    {
        foreach (var (channel, joint) in joints)
            channels[channel].Apply(player.Sample(channel), ref pose[joint]);
    }

    /// <summary>Objects may carry colliders, so they are moved every frame, seen or not.</summary>
    public void Refresh()
    {
        foreach (var (placement, rest, own) in objects)
        {
            var pose = JointPose.Rest;
            foreach (var channel in own)
            {
                var value = player.Sample(channel);
                channels[channel].Apply(value, ref pose);
                // Only what has a channel is written; the rest of the placement stays free for
                // other code.
                switch (channels[channel].Kind)
                {
                    case ChannelKind.Turn:
                        placement.LocalRotation = rest.Rotation * pose.Rotation;
                        break;
                    case ChannelKind.Move:
                        placement.LocalPosition = rest.Offset + pose.Offset;
                        break;
                    case ChannelKind.Scale:
                        placement.LocalScale = rest.Scale * pose.Scale;
                        break;
                    case ChannelKind.Opacity:
                        placement.Owner.Get<Visual>()?.Opacity = value.X;
                        break;
                }
            }
        }
    }
}
