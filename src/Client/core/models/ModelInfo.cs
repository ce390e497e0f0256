namespace Alderwake.Client.Core;

/// <summary>An object that the scene took from the pool, with the id under which the server knows it.</summary>
public sealed class ModelInfo(SceneObject modelOB, string modelID, ModelInfo.ModelType type)
{
    public enum ModelType
    {
        NONE_TYPE,
        GOODS_TYPE,
        NPC_TYPE,
        DOOR_TYPE,
        HOTPOINT_TYPE,
    }

    public SceneObject ModelOB { get; set; } = modelOB;
    public string ModelID { get; set; } = modelID;
    public ModelType modleType { get; set; } = type;
}

/// <summary>Where a door or a transit point stands.</summary>
public sealed record ModelTypeAndVector3(ModelInfo.ModelType type, Vector3 v2pos);
