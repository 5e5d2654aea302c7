namespace Yardbird.Scene;

/// <summary>Plays a skill's effect on a card's figure when its clip announces the skill's id.</summary>
public sealed class EntitySkillAniEvent : Component, IAnimationListener
{
    public bool IsPlayEffect { get; set; } = true;

    public void OnAnimatorEvent(string parameter)
    {
        if (!IsPlayEffect || parameter == "")
            return;
        var skill = ModelManager
            .GetModel<CardModel>()
            .GetCardSkillDataById(int.TryParse(parameter, out var id) ? id : 0);
        if (skill is { SkillPutEffectPath: not "" })
            EffectManager.Instance.PlayEffect(
                Owner,
                skill.SkillPutEffectPath,
                GameEffectType.Scene3D,
                EffectLoopType.NotLooping
            );
    }
}
