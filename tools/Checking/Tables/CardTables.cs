/*
 * Checks the card tables against each other, so that ids found in one lead to rows in another and
 * the lists have the lengths their readers index. Check goes from the cards to the draw rates, the
 * debris and the skills, and hands each skill row to CheckSkill. There the trigger condition
 * decides which rules apply: a skin row is judged by its model alone, a bonus row by its type,
 * values and targets.
 */
namespace Yardbird.Tools;

/// <summary>Every draw finds a card, and every bonus of a card can take effect.</summary>
public sealed class CardTables : TableCheck
{
    protected override void Check()
    {
        // A card without weight counts as quality 0, which is not wanted, so it cannot stand in
        // for a quality that the pack must offer.
        Needs<std_card_data, int>(
            "CardQulity in the low pack",
            card => card.LowPackWeight > 0 ? card.CardQulity : 0,
            From(1, 4)
        );
        Needs<std_card_data, int>(
            "CardQulity in the high pack",
            card => card.HighPackWeight > 0 ? card.CardQulity : 0,
            From(1, 4)
        );
        Each<std_card_data>(
            (card, expect) =>
            {
                expect(card.CardId > 0, "CardId", "more than 0");
                expect(card.NeedPiece is [_, > 0, > 0, > 0, > 0], "NeedPiece", "5 entries, the last 4 above 0");
                // Types 4 to 6 are left out here; CheckSkill accepts them only with a condition on
                // areas.
                expect(
                    card.BaseAttrType.All(type => type is (>= 1 and <= 3) or (>= 7 and <= 9) or (>= 11 and <= 13)),
                    "BaseAttrType",
                    "1-3, 7-9 or 11-13: the others work only as skills"
                );
                // The two lists run in parallel: a card with 2 attribute types needs 2 lists, each
                // with one value per star.
                expect(
                    card.BaseAttrValues.Length == card.BaseAttrType.Length
                        && card.BaseAttrValues.All(values => values.Length == CardModel.TopStar),
                    "BaseAttrValues",
                    "5 values per attribute"
                );
                expect(Has<std_cardModel_data>(card.CardIconModelId), "CardIconModelId", "a row of std_cardModel");
                expect(Has<std_card_skill_data>(card.CardNormalSkill), "CardNormalSkill", "a row of std_card_skill");
                expect(card.CardRelation.All(Has<std_card_data>), "CardRelation", "card ids");
            }
        );

        Needs<std_cardRate_data, int>("Id", row => row.Id, [1, 2]);
        Each<std_cardRate_data>(
            (row, expect) =>
            {
                // Thresholds are running totals: [0, 60, 85, 95, 100] gives steps of 60, 25, 10
                // and 5.
                expect(row.Rate is [0, _, _, _, 100] && Rises(row.Rate), "Rate", "5 rising thresholds from 0 to 100");
                expect(row.Count > 0, "Count", "more than 0");
                expect(row.Cost > 0, "Cost", "more than 0");
            }
        );
        // The wanted qualities come from the cards, so a new quality there demands a debris row
        // here.
        Needs<std_cardDebris_data, int>(
            "CardQulity",
            row => row.CardQulity,
            Rows<std_card_data>().Select(card => card.CardQulity)
        );
        Each<std_cardDebris_data>(
            (row, expect) => expect(row.CommonExpendCount >= 1, "CommonExpendCount", "at least 1")
        );
        Needs<std_cardSkillDes_data, int>("SkillID", row => row.SkillID, From(0, 13));
        InOrder<std_cardAttr_skill_data>("Index", row => row.Index, 1);
        Each<std_cardAttr_skill_data>(CheckSkill);
    }

    private static void CheckSkill(std_cardAttr_skill_data skill, Expect expect)
    {
        var condition = (TriggerConditionType)skill.TriggerCondition;
        expect(Has<std_card_data>(skill.CardId), "CardId", "a card");
        expect(skill.StarLevel is >= 1 and <= CardModel.TopStar, "StarLevel", "1 to 5");
        if (condition == TriggerConditionType.TriggerOnNewSkin)
        {
            expect(skill.AttrType == 0, "AttrType", "0 for a skin, or its id is summed as a bonus");
            expect(
                skill.AttrValue is [var model] && Has<std_cardModel_data>((int)model),
                "AttrValue",
                "a row of std_cardModel"
            );
            // A skin has type 0, which the bonus rules below would refuse.
            return;
        }

        expect(Enum.IsDefined((CardAttrType)skill.AttrType), "AttrType", "1 to 13");
        // Reads as "if 4 to 6, then by area": type 5 with another condition fails, type 7 passes
        // with any.
        expect(
            skill.AttrType is < 4 or > 6 || condition == TriggerConditionType.TriggerOnArea,
            "TriggerCondition",
            "1 for a bonus to listed areas"
        );
        if (skill.AttrType == (int)CardAttrType.EveryMinuteQuickOnceClearing)
            expect(skill.AttrValue is [> 0, > 0], "AttrValue", "[cooldown s, duration s]");
        else
            expect(skill.AttrValue is [> 0], "AttrValue", "one value above 0");
        // Picks the table in which the trigger ids must exist; null means that the condition has
        // no ids to look up.
        Func<int, bool>? exists = condition switch
        {
            TriggerConditionType.TriggerOnArea => Has<std_prisonArea_data>,
            TriggerConditionType.TriggerOnPlace => Has<std_placeTransfer_data>,
            TriggerConditionType.TriggerOnWithBattle => Has<std_card_data>,
            _ => null,
        };
        // The empty list is refused by name because All is true for it.
        expect(
            exists is null || (skill.TriggerValue is not [] && skill.TriggerValue.All(exists)),
            "TriggerValue",
            "the areas, prisons or cards of the condition"
        );
    }
}
