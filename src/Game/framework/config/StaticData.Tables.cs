/*
 * Fills the table store that the rest of StaticData reads, with one AddOneConfig call a table.
 * Each call reads the JSON resource named after its ConfigType member, and the lambda's parameter
 * and result fix the row and key types of the ConfigTable built from it. OnInit has to run before
 * any lookup, since until then every table counts as missing, and OnDispose empties the store
 * again. The calls don't depend on each other's order, but a text that can't be read as its row
 * type throws and leaves the tables after it unloaded.
 */
namespace Yardbird.Framework;

public static partial class StaticData
{
    /// <summary>Loads every table, each with its row type and the column it is looked up by.</summary>
    public static void OnInit()
    {
        // The type of the chosen column decides which GetData overload finds a row: an int column
        // answers int and enum keys, as enums are converted to int first, and a string column
        // answers string keys. Changing a column's type makes the old lookups return null without
        // an error.
        AddOneConfig(ConfigType.std_placeTransfer, (std_placeTransfer_data row) => row.PlaceType);
        AddOneConfig(ConfigType.std_conversion, (std_conversion_data row) => row.NumType);
        AddOneConfig(ConfigType.std_language, (std_language_data row) => row.key);
        AddOneConfig(ConfigType.std_studio, (std_studio_data row) => row.GoodsType);
        AddOneConfig(ConfigType.std_studioDesc, (std_studioDesc_data row) => row.GoodsType);
        AddOneConfig(ConfigType.std_functionTrigger, (std_functionTrigger_data row) => row.Id);
        AddOneConfig(ConfigType.std_functionalDesc, (std_functionalDesc_data row) => row.funcKey);
        AddOneConfig(ConfigType.std_Fund, (std_Fund_data row) => row.FundType);
        AddOneConfig(ConfigType.std_prisonArea, (std_prisonArea_data row) => row.AreaType);
        AddOneConfig(ConfigType.std_prisonImpose, (std_prisonImpose_data row) => row.CasinoType);
        AddOneConfig(ConfigType.std_characterModel, (std_characterModel_data row) => row.ModelId);
        AddOneConfig(ConfigType.std_managerLevel, (std_managerLevel_data row) => row.ID);
        AddOneConfig(ConfigType.std_policeDialogue, (std_policeDialogue_data row) => row.Id);
        AddOneConfig(ConfigType.std_card, (std_card_data row) => row.CardId);
        AddOneConfig(ConfigType.std_cardRate, (std_cardRate_data row) => row.Id);
        AddOneConfig(ConfigType.std_card_skill, (std_card_skill_data row) => row.SkillId);
        AddOneConfig(ConfigType.std_cardSkillDes, (std_cardSkillDes_data row) => row.SkillID);
        AddOneConfig(ConfigType.std_cardModel, (std_cardModel_data row) => row.CardModelId);
        AddOneConfig(ConfigType.std_cardAttr_skill, (std_cardAttr_skill_data row) => row.Index);
        AddOneConfig(ConfigType.std_cardDebris, (std_cardDebris_data row) => row.CardQulity);
        AddOneConfig(ConfigType.std_skookumHouseLevel, (std_skookumHouseLevel_data row) => row.type);
        AddOneConfig(ConfigType.std_skookumHouseAd, (std_skookumHouseAd_data row) => row.type);
        AddOneConfig(ConfigType.std_reserveEntityProportion, (std_reserveEntityProportion_data row) => row.Id);
        AddOneConfig(ConfigType.std_SignIn, (std_SignIn_data row) => row.SignType);
        AddOneConfig(ConfigType.std_prisonerDialogue, (std_prisonerDialogue_data row) => row.Id);
        AddOneConfig(ConfigType.std_areaModel, (std_areaModel_data row) => row.AreaType);
        AddOneConfig(ConfigType.std_globalBuff, (std_globalBuff_data row) => row.BuffType);
        AddOneConfig(ConfigType.std_globalConfig, (std_globalConfig_data row) => row.Id);
        AddOneConfig(ConfigType.std_taskGrade, (std_taskGrade_data row) => row.Id);
        AddOneConfig(ConfigType.std_shop, (std_shop_data row) => row.ShopType);
        AddOneConfig(ConfigType.std_sprite, (std_sprite_data row) => row.Id);
        AddOneConfig(ConfigType.std_audio, (std_audio_data row) => row.Id);
    }
}
