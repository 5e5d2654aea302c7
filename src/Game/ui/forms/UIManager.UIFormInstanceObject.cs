/*
 * Moves a form's instance between its group and the parking place as the pool hands it out and
 * takes it back, and destroys it through the form helper on release.
 */
namespace Yardbird.UI;

public sealed partial class UIManager
{
    /// <summary>The pool's entry for one form instance, named by its template's path.</summary>
    private sealed class UIFormInstanceObject(
        string name,
        Template asset,
        SceneObject instance,
        UIFormHelperBase helper
    ) : ObjectBase(name, instance)
    {
        private SceneObject? m_TargetParent;
        private SceneObject? m_UnspawnParent;

        public override void OnSpawn()
        {
            // Nothing to restore until a first unspawn has noted the parent.
            if (m_TargetParent is null)
                return;
            instance.SetParent(m_TargetParent, keepWorldPlacement: false);
            instance.SetActive(true);
        }

        public override void OnUnspawn()
        {
            // Noted before the move, or the parking place would be remembered instead.
            m_TargetParent = instance.Parent;
            instance.SetActive(false);
            instance.SetParent(m_UnspawnParent, keepWorldPlacement: false);
        }

        public override void Release() => helper.ReleaseUIForm(asset, instance);

        /// <summary>
        /// Sets where the instance is parked, not the parent it returns to.
        /// </summary>
        public void SetTargetParent(SceneObject? parent) => m_UnspawnParent = parent;
    }
}
