/*
 * Holds template paths as compile-time strings, written without a file extension, for loaders such
 * as ResourceUtil.
 */
namespace Alderwake.Client.Core;

/// <summary>The templates that several features load.</summary>
public static class TemplatePathKey
{
    /// <summary>
    /// DontDestroy instantiates this directly, outside any pool; if the template is missing, the
    /// load gives null and no root is made.
    /// </summary>
    public const string DontDestroyPath = "Prefabs/Common/Game/DontDestroy";
    /// <summary>
    /// An alias, so a new value for DontDestroyPath moves this one with it.
    /// </summary>
    public const string AttriTextPath = DontDestroyPath;
    public const string DoorTemplatePath = "Prefabs/Effects/door_Effect_to_0Vallage";
    public const string TransitPointTemplatePath = "Prefabs/Effects/transitPoint";
    public const string TargetCircleTemplatePath = "Prefabs/Common/Target/Circle_Target";
    public const string OwnCircleTemplatePath = "Prefabs/Common/Target/Circle_Own";
    public const string PlayerBornCirclePath = "VFX/MagicEffectsLightningVol01/fx_magic_lightning_summon_blue";
    public const string HurtBloodTemplatePath = "VFX/RFX_Resources/Prefabs/Fx/2_RFX_HitBlood2";
    public const string RecoverBloodTemplatePath = "VFX/FX Quest/_Mobile/Prefabs/M_3D_Recovery_03";
    public const string LevelUpTemplatePath = "VFX/LevelUp";
    public const string guideTemplatePath = "Prefabs/Task/Guide";
}
