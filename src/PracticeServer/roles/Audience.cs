/*
 * Narrows a sequence of roles by room or by exclusion, then sends one line to whoever remains; the
 * filters run lazily, during the sending loop, and roles without the connection are passed over.
 */
namespace Alderwake.PracticeServer;

/// <summary>Picks roles and tells them all the same thing.</summary>
public static class Audience
{
    extension(IEnumerable<Role> roles)
    {
        public IEnumerable<Role> In(string room) => roles.Where(role => role.Room == room);

        public IEnumerable<Role> But(Role left) => roles.Where(role => role != left);

        public void Send(Line line)
        {
            foreach (var role in roles)
                role.Send(line);
        }

        public void SendWalk(Line line)
        {
            foreach (var role in roles)
                role.SendWalk(line);
        }
    }
}
