namespace Alderwake.Client.World;

/// <summary>One row of the map table: a scene's picture, and the stretch of ground that it shows.</summary>
public sealed class SMapData
{
    public SMapData(string content)
    {
        var columns = Fields.Split(content, Table.Tab);
        Scenename = columns.Text(0);
        mapImagePath = columns.TextOrNull(1);
        Mapx = columns.Int(2);
        Mapy = columns.Int(3);
        Dvaluex = columns.Float(4);
        Dvaluey = columns.Float(5);
        foreach (var place in columns.List(6, entry => new CountryName(entry), MsgConstant.FirstChar))
            if (!CountryNameDic.TryAdd(place.countryIndex ?? "", place.CountryMapPosition))
                throw new FormatException($"The map of {Scenename} names {place.countryIndex} twice.");
    }

    public string Scenename { get; }
    public string? mapImagePath { get; }

    /// <summary>The extent along x, in world units.</summary>
    public int Mapx { get; }

    /// <summary>The extent along z, in world units.</summary>
    public int Mapy { get; }

    /// <summary>The world x of the picture's left edge.</summary>
    public float Dvaluex { get; }

    /// <summary>The world z of the picture's lower edge.</summary>
    public float Dvaluey { get; }

    /// <summary>Where on the picture each place's name stands, by its text key.</summary>
    public Dictionary<string, Vector2> CountryNameDic { get; } = [];
}
