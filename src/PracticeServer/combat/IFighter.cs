namespace Alderwake.PracticeServer;

/// <summary>A role or a monster, as a fight sees it. In a line it is its id.</summary>
public interface IFighter
{
    string Room { get; }

    Vector3 Position { get; set; }

    Strength Strength { get; }

    float LifeShare { get; }

    bool IsAlive { get; }

    Condition Condition { get; }

    void ChangeLife(int change);
}
