/*
 * Parses the player's state line and writes it into UserData while the message is being
 * constructed, so creating one already changes the shared state. A missing field keeps the present
 * value.
 */
namespace Alderwake.Client.Progression;

/// <summary>The player's name, level and bars. They go straight to <see cref="UserData"/>, whatever the flag says.</summary>
public sealed class PlayerIconMsg : NetMsg
{
    public PlayerIconMsg(Fields line)
        : base(line, Describe.AsSent)
    {
        var state = line.Sub(3);
        var user = UserData.Instance;
        user.UserName = state.Text(0, user.UserName);
        user.GPlayType = state.Enum(1, user.GPlayType);
        user.CurrentGameLevel = state.Int(1, user.CurrentGameLevel);
        user.Level = state.Int(2, user.Level);
        user.MaxHP = state.Float(4, user.MaxHP);
        // Needs the new MaxHP from the line above: 150 of 200 is stored as 0.75.
        if (state.Has(3))
            user.CurrentHP = user.MaxHP > 0 ? state.Float(3) / user.MaxHP : 0;
        user.CurrentExp = state.Int(5, user.CurrentExp);
        user.MaxEXP = state.Int(6, user.MaxEXP);
        user.CurrentLan = state.Int(7, user.CurrentLan);
    }
}
