/*
 * Gathers shared names, ids and tuning values as constants, next to three switches that can change
 * at run time. The constants are compiled into the code that uses them, so another assembly sees a
 * changed value only after it is rebuilt. The switches start out true and are static, so a change
 * shows everywhere at once.
 */
namespace Quellmark.Game.Core;

/// <summary>Values that hold for the whole application.</summary>
public static class GlobalVariable
{
    /// <summary>How many scaled seconds a resource stays loaded after its last release.</summary>
    public const float g_fAssetKeepTime = 30;

    /// <summary>
    /// Keys into the preferences, read by GlobalFunction.InitSetting: "0" switches the effect off,
    /// any other text that is not empty switches it on.
    /// </summary>
    public const string key_shake = "shake";
    public const string key_bloom = "bloom";
    /// <summary>
    /// The ending "_effectpkg" is what makes AssetKind look under
    /// "BuildResData/ResEffect/EffectPKG/"; a new name must keep it.
    /// </summary>
    public const string HudTextName = "eff_ui_HudText_effectpkg";
    public const float ANIM_CROSS_TIME = 0.1f;

    /// <summary>Where things hang over a unit's head (tou).</summary>
    public const string V_UNIT_HEAD_POINT = "point_tou";

    public const string Resource_AssetBundle_Info_Name = "Version/ResourceData.bytes";
    public const string Resource_AssetBundle_Depends_Name = "ResBundle/Depends.assetBundle";

    /// <summary>The game event that carries the loading panel's progress, as a float from 0 to 1.</summary>
    public const int Event_LoadingProgressbar = 10002;

    /// <summary>Scenes come from the game's own content, not from downloaded packages.</summary>
    public static bool isResourcePath { get; set; } = true;

    public static bool BShake { get; set; } = true;

    /// <summary>
    /// Setting this does not reach the camera by itself; InitSetting also passes the value to
    /// SetBloomState.
    /// </summary>
    public static bool BBloom { get; set; } = true;

    // Nothing reads the rest.
    public const int enCrype = 2741;
    /// <summary>
    /// This name and the next end in "_modelpkg", so GetAssetType answers Model for them.
    /// </summary>
    public const string UNIT_COMMON_BASE = "modelbase_modelpkg";
    public const string UNIT_POINT = "point_modelpkg";
    public const string UNIT_HEAD_TEXT = "Text";
    public const string UNIT_HEAD_BLOODBAR = "BloodBar";
    public const string UNIT_HEAD_TITLE = "Title";
    public const string UNIT_HEAD_NAME = "Name";
    public const string UNIT_HEAD_NAME_BG = "BG";
    public const string UNIT_HEAD_GUIDICON = "GuidIcon";
    public const string UNIT_HEAD_TAG = "Tag";
    public const int Agent_Priority_Boss_Move = 30;
    public const int Agent_Priority_Normal_Move = 40;
    public const int Agent_Priority_Normal_Idle = 50;
    public const int Agent_Priority_NotMove = 10;
    public const string V_WEAPON_POINT = "tag01";
    public const string V_UNIT_FOOT_POINT = "point_jiao";
    public const string V_UNIT_BODY_POINT = "point_xiong";
    public const string UNIT_ATTACK_EFFECT_POINT = "w_effect";
    public const float PCT_CHANGE_100 = 0.01f;
    public const float PCT_CHANGE_1 = 0.0001f;
    public const float TIME_CHANGE = 0.1f;
    public const float METRE_CHANGE = 0.1f;
    /// <summary>
    /// These four end in "_effectpkg" and so count as kind Effect; without the ending GetAssetType
    /// would answer Max.
    /// </summary>
    public const string Enemy_Find_Enemy_Effect_res = "st_010_tanhao_effectpkg";
    public const string Lader_Foot_effect = "st_008_duizhang_effectpkg";
    public const string firend_Foot_effect = "st_008_duiyou_effectpkg";
    public const string Battle_guid_effect = "st_011_daoxiang_effectpkg";
    /// <summary>
    /// Event numbers are keys in GameEventMgr, so each must differ from the others,
    /// Event_LoadingProgressbar included: two events with one number would share their handlers.
    /// </summary>
    public const int Event_LoadingUITip = 10001;
    public const int Event_HttpError = 10004;
    public const int Event_SocketError = 10005;
    public const int Event_ConnetOk = 10100;
    public const int Event_CloseWaitLoading = 10200;
    public const int Event_battle_seccess = 10500;
    public const int Event_battle_fail = 10501;
    public const int Event_Exp_Change = 11001;
    public const int Event_LevelUp = 11002;
    public const int Event_Gold_Change = 11003;
    public const int Event_unit_die = 11004;
}
