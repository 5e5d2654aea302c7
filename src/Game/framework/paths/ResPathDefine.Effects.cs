/*
 * Keeps the template paths of effects and of the sound carrier in one place, where other code,
 * such as ModelArrayPath, refers to them by identifier. The compiler checks the identifiers but
 * not the paths, so a template that is moved or renamed without a change here goes unnoticed until
 * something tries to load it. The paths begin at Prefabs and carry no file extension.
 */
namespace Yardbird.Framework;

public static partial class ResPathDefine
{
    /// <summary>Effects in the scene and on screens.</summary>
    public static class EffectPath
    {
        public const string guideTipEffect = "Prefabs/OldEffect/Scene/jiantoulv";
        public const string sceneTipEffect = "Prefabs/OldEffect/Scene/gantanhao";
        public const string sceneIntro = "Prefabs/OldEffect/Scene/jingtou";
        /// <summary>
        /// The diamond effects form a set of three: the bare name, _1 for the arrival and _2 for
        /// the flight. The big money effects below follow the same pattern.
        /// </summary>
        public const string getDiamondsUIEffect = "Prefabs/OldEffect/ui/Diamonds";
        public const string getDiamondsArriveUIEffect = "Prefabs/OldEffect/ui/Diamonds_1";
        public const string getDiamondsFlyUIEffect = "Prefabs/OldEffect/ui/Diamonds_2";
        public const string buttonClickUIEffect = "Prefabs/OldEffect/ui/fx_ui";
        public const string expAddUIEffect = "Prefabs/OldEffect/ui/fx_ui_1";
        public const string getBigMoneyUIEffect = "Prefabs/OldEffect/ui/monuer_big";
        public const string getBigMoneyArriveUIEffect = "Prefabs/OldEffect/ui/monuer_big_1";
        public const string getBigMoneyFlyUIEffect = "Prefabs/OldEffect/ui/monuer_big_2";
        /// <summary>
        /// This path and the next six are the values of ModelArrayPath.EntityShowFaceEffectPaths; a
        /// further face needs a path here and an entry there.
        /// </summary>
        public const string entityAngryUIEffect = "Prefabs/OldEffect/ui/angry";
        public const string entityCryUIEffect = "Prefabs/OldEffect/ui/Cry";
        public const string entitySmileUIEffect = "Prefabs/OldEffect/ui/smile";
        public const string entityReproachUIEffect = "Prefabs/OldEffect/ui/hechi";
        public const string entityTerrifiedUIEffect = "Prefabs/OldEffect/ui/jingkong";
        public const string entitySmallCryUIEffect = "Prefabs/OldEffect/ui/ku";
        public const string entityGloatUIEffect = "Prefabs/OldEffect/ui/qixi";
        public const string entitySwitchCityUIEffect = "Prefabs/OldEffect/ui/ui_jm";
        public const string entityFirstPayUIEffect = "Prefabs/OldEffect/ui/shouchong";
        public const string entityIconShineUIEffect = "Prefabs/OldEffect/ui/tubiao";
        public const string entitySleepEffect = "Prefabs/Effect/Scene/zzz";
        public const string entityMorphEffect = "Prefabs/Effect/Scene/glow";
        /// <summary>
        /// The folder cannot be worked out from the constant's name: this one ends in UIEffect but
        /// lies under Effect/Scene, while the big money effects lie under OldEffect/ui.
        /// </summary>
        public const string getSmallMoneyUIEffect = "Prefabs/Effect/Scene/money";
        public const string sceneSpeedUpBuffEffect = "Prefabs/Effect/Scene/kuaisu";
        public const string sceneEntityBleedEffect = "Prefabs/Effect/Scene/xuedi";
        public const string sceneEntityDizzinessEffect = "Prefabs/Effect/Scene/xuanyun";
        /// <summary>
        /// The folder is written UI under Effect but ui under OldEffect, and the difference matters
        /// wherever paths are compared by case.
        /// </summary>
        public const string alarmUIEffect = "Prefabs/Effect/UI/light";
        public const string cardGolden = "Prefabs/Effect/UI/Golden";
        public const string cardGreen = "Prefabs/Effect/UI/Green";
        public const string cardBlue = "Prefabs/Effect/UI/Blue";
        public const string cardPurple = "Prefabs/Effect/UI/Purple";
        public const string cardFlash = "Prefabs/Effect/UI/Flash";
    }

    /// <summary>The object that carries a sound source.</summary>
    public static class AudioPath
    {
        public const string NormalAudio = "Prefabs/Audio/NormalAudio";
    }
}
