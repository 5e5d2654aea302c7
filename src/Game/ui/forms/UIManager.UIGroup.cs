/*
 * Holds one layer's forms, newest first, and passes its depth and input state to the scene helper.
 * Adding and removing only change the list; the manager calls Refresh afterwards to renumber the
 * forms and reorder their scene objects.
 */
namespace Yardbird.UI;

public sealed partial class UIManager
{
    /// <inheritdoc cref="IUIGroup"/>
    public sealed class UIGroup : IUIGroup
    {
        /// <summary>
        /// The form at index 0 has depth 1, so a form's depth is its index plus one.
        /// </summary>
        private readonly List<UIFormInfo> m_UIFormInfos = [];

        public UIGroup(string name, int depth, UIGroupHelperBase? uiGroupHelper)
        {
            Name = ValidGroupName(name);
            Helper = uiGroupHelper ?? throw new GameFrameException("UI group helper is invalid.");
            // Set after the helper, which the setter calls. A depth of 0 equals the initial value
            // and makes no call.
            Depth = depth;
        }

        public string Name { get; }
        public UIGroupHelperBase Helper { get; }
        public int UIFormCount => m_UIFormInfos.Count;
        public IUIForm? CurrentUIForm => Forms.FirstOrDefault();

        public int Depth
        {
            get;
            set
            {
                if (field != value)
                    Helper.SetDepth(field = value);
            }
        }

        public bool BlocksRaycasts
        {
            set => Helper.SetBlocksRaycasts(value);
        }

        private IEnumerable<IUIForm> Forms => m_UIFormInfos.Select(info => info.UIForm);

        public bool HasUIForm(int serialId) => GetUIForm(serialId) is not null;

        public bool HasUIForm(string uiFormAssetName) => GetUIForm(uiFormAssetName) is not null;

        public IUIForm? GetUIForm(int serialId) => Forms.FirstOrDefault(form => form.SerialId == serialId);

        public IUIForm? GetUIForm(string uiFormAssetName) => GetUIForms(uiFormAssetName).FirstOrDefault();

        public IUIForm[] GetUIForms(string uiFormAssetName) => OfTemplate(Forms, uiFormAssetName);

        public IUIForm[] GetAllUIForms() => [.. Forms];

        public void AddUIForm(IUIForm uiForm) => m_UIFormInfos.Insert(0, new(ValidForm(uiForm)));

        public void RemoveUIForm(IUIForm uiForm)
        {
            // The wrapper compares by value, so a fresh one around the same form finds the stored
            // entry.
            if (!m_UIFormInfos.Remove(new(ValidForm(uiForm))))
                throw new GameFrameException(
                    $"Can not find UI form info for serial id '{uiForm.SerialId}', UI form asset name is '{uiForm.UIFormAssetName}'."
                );
        }

        public void RefocusUIForm(IUIForm uiForm, object? userData)
        {
            if (!m_UIFormInfos.Remove(new(ValidForm(uiForm))))
                throw new GameFrameException("Can not find UI form info.");
            AddUIForm(uiForm);
        }

        /// <summary>Numbers the forms, from the oldest down to 1 for the newest.</summary>
        public void Refresh()
        {
            // Counts down because each call moves its form to the last sibling. With three forms,
            // index 2 gets depth 3, index 1 gets 2, and index 0 gets 1 and ends up last.
            for (var depth = UIFormCount; depth >= 1; depth--)
                m_UIFormInfos[depth - 1].UIForm.OnDepthChanged(Depth, depth);
        }

        private readonly record struct UIFormInfo(IUIForm UIForm);
    }
}
