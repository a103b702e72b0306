namespace Lanternfall.Game.Core.Settings;

/// <summary>The developers' switches.</summary>
public sealed class KX_DebugFlag
{
    /// <summary>An actor that has used all its actions of a turn is not marked as finished.</summary>
    public bool isDebugSkill;

    public bool isDebugDamageNotFinalize;

    /// <summary>The battle plays no sound effects.</summary>
    public bool isDebugNoHitSound;

    public bool isShowBattleLog;

    /// <summary>The per-character tables log how long each file took.</summary>
    public bool isShowLoadFileLog;

    public bool isShowRespond;
    public bool isSkipDeviceID;

    /// <summary>The per-character tables do not log a file that failed to load.</summary>
    public bool isSkipLoadFileError;

    public bool isEditorDownloadPackage;

    /// <summary>The iPhone's content is used on other devices too.</summary>
    public bool isIPhonePackage;

    /// <summary>The download screens and the tutorial show their debug display. A support code can turn it on.</summary>
    public bool isShowBattleDebugPanel;

    /// <summary>Sets what players must not meet; the two switches that choose the content stay.</summary>
    public void ResetForPlay()
    {
        isDebugSkill = isDebugDamageNotFinalize = isDebugNoHitSound = isSkipDeviceID = false;
        isShowBattleLog = isShowLoadFileLog = isShowRespond = isShowBattleDebugPanel = false;
        isSkipLoadFileError = true;
    }
}
