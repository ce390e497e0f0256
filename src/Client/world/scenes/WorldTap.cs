namespace Alderwake.Client.World;

/// <summary>What a tap on the world reaches: what the player sees under the pointer, and nothing behind it.</summary>
static class WorldTap
{
    /// <summary>The pointer has just come up from a press on the world that stayed a tap.</summary>
    public static bool IsTap => Mouse.WasReleased && !Mouse.PressedInterface && !Mouse.HasDragged;

    /// <summary>
    /// The thing whose figure is drawn nearest under a point of the window, if it answers to taps; none when
    /// something else is drawn there in front of it. A volume reaches far wider than what it belongs to is drawn, and
    /// a box round a figure stands out past its head, so neither tells what lies under the pointer. The player's own
    /// figure stands in the middle of the window, and a tap on it is meant for what shows round it and behind it.
    /// </summary>
    public static SceneObject? At(Vector2 point, SceneObject? player, Func<SceneObject, bool> answers)
    {
        if (Picking.At(point, passOver: player) is not var (model, _))
            return null;
        for (var thing = model.Owner; thing is not null; thing = thing.Parent)
        {
            if (answers(thing))
                return thing;
            // Circles and effects are put on a figure from the pool, and are no part of it.
            if (thing.Get<Pooled>() is not null)
                return null;
        }
        return null;
    }
}
