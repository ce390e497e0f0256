using System.Text.Json.Serialization;

namespace Alderwake.PracticeServer;

public sealed partial class Role
{
    /// <summary>The one-word id of its team. Never "2", which means none on the wire.</summary>
    [JsonIgnore]
    public string? TeamId { get; set; }

    /// <summary>How a line says whether it is in a team.</summary>
    public int TeamMark => TeamId is null ? 2 : 1;
}
