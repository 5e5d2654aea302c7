/*
 * Builds the figure of each card and of its skins from the model table and compares the clips of
 * its animator with the states the game plays. A figure that cannot be built, or has no
 * controller, is reported once and skips the clip rules, which need the controller.
 */
namespace Yardbird.Tools;

/// <summary>
/// Every card's officer, and every skin it unlocks, can patrol, strike with its skill and pose on its card: the
/// details screen plays the second and third clips as states 2 and 5.
/// </summary>
public sealed class CardFigures : TableCheck
{
    protected override void Check() =>
        Each<std_card_data>(
            (card, expect) =>
            {
                var skill = Row<std_card_skill_data>(card.CardNormalSkill);
                // The pattern keeps rows without a value away from the [0] below; CardTables
                // reports those.
                var skins = Rows<std_cardAttr_skill_data>()
                    .Where(row =>
                        row.CardId == card.CardId
                        && row.TriggerCondition == (int)TriggerConditionType.TriggerOnNewSkin
                        && row.AttrValue is [_, ..]
                    )
                    .Select(row => (int)row.AttrValue[0]);
                foreach (var model in skins.Prepend(card.CardIconModelId))
                {
                    var path = Row<std_cardModel_data>(model)?.ModelPath ?? "";
                    var figure = Templates.Find(path)?.Instantiate();
                    var controller = figure?.Get<Animator>()?.Controller;
                    expect(
                        figure is { Tag: TagDefine.EntityModel } && figure.Get<EntitySkillAniEvent>() is not null,
                        "CardIconModelId",
                        $"\"{path}\" with the tag {TagDefine.EntityModel}, an animator and skill events on its root"
                    );
                    if (controller is null)
                        continue;
                    // The count comes first because it guards the two indexes. The order of the
                    // clips matters, not just their presence: index 1 must be the clip of Move and
                    // index 2 that of Attack.
                    expect(
                        controller.Clips.Count > 2
                            && controller.Clips[1].Name == controller.States.GetValueOrDefault(EntityAniBaseState.Move)
                            && controller.Clips[2].Name
                                == controller.States.GetValueOrDefault(NpcPoliceAniState.Attack),
                        "CardIconModelId",
                        $"\"{path}\" to list its walk and its skill second and third"
                    );
                    var strike = skill is null ? null : controller.States.GetValueOrDefault(skill.AnimatorType);
                    // The event's text must equal the skill id written as a number: skill 12 needs
                    // an event with the text "12". A missing skill row fails here too.
                    expect(
                        skill is not null
                            && controller.Find(strike ?? "")?.Events.Any(e => e.Text == $"{skill.SkillId}") == true,
                        "CardNormalSkill",
                        $"\"{path}\" to name the skill in the clip of its state {skill?.AnimatorType}"
                    );
                    figure?.DestroyNow();
                }
            }
        );
}
