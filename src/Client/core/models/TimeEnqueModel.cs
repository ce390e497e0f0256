namespace Alderwake.Client.Core;

/// <summary>Lets an effect go back to the model pool by itself.</summary>
public sealed class TimeEnqueModel : Component
{
    public void TimerEnque(string path, float time) => StartSequence(GiveBack(path, time));

    IEnumerable<Wait> GiveBack(string path, float time)
    {
        yield return Wait.Seconds(time);
        ModelManager.Instance.Enqueue(path, Owner);
    }
}
