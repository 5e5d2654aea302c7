namespace Yardbird.Content;

/// <summary>Small changes to a node of the skin.</summary>
public static class Styling
{
    extension(SceneObject node)
    {
        /// <summary>For whatever has no word of its own here.</summary>
        public SceneObject Set<T>(Action<T> change)
            where T : class
        {
            change(node.Require<T>());
            return node;
        }

        /// <summary>Inactive until the screen's code shows it.</summary>
        public SceneObject Hidden()
        {
            node.SetActive(false);
            return node;
        }

        /// <summary>The colour of a text, or the tint of a picture.</summary>
        public SceneObject Tint(Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

        public SceneObject Masked() => node.With(new Mask());

        /// <summary>Lets the pointer through the node and all the children it has so far.</summary>
        public SceneObject ClickThrough()
        {
            node.GetAllInChildren<Graphic>(includeInactive: true).ForEach(graphic => graphic.TakesRays = false);
            return node;
        }

        /// <summary>Stops the pointer anywhere in the node's rectangle, even where nothing is drawn.</summary>
        public SceneObject Blocking()
        {
            (node.Get<Graphic>() ?? node.Add(new Image { Color = Color.Clear })).TakesRays = true;
            return node;
        }

        /// <summary>Makes any node a button that gives way when pressed.</summary>
        public SceneObject Pressable() => node.Blocking().With(new Button()).With(new PressAnswer());

        public SceneObject FontSize(float size) =>
            node.Set<Label>(label =>
            {
                var growth = size / label.FontSize;
                (label.FontSize, label.OutlineWidth, label.ShadowDepth) = (
                    size,
                    label.OutlineWidth * growth,
                    label.ShadowDepth * growth
                );
            });

        public SceneObject Align(Alignment alignment) => node.Set<Label>(label => label.Alignment = alignment);

        public SceneObject OneLine() => node.Set<Label>(label => label.Wraps = false);

        public SceneObject Wrapping() => node.Set<Label>(label => label.Wraps = true);

        /// <summary>White with an ink outline, for text on colour or over the prison.</summary>
        public SceneObject Outlined() =>
            node.Set<Label>(label =>
            {
                (label.Color, label.OutlineColor, label.Weight) = (Color.White, Skin.Ink, FontWeight.Heavy);
                (label.OutlineWidth, label.ShadowDepth) = (label.FontSize * 0.1f, label.FontSize * 0.075f);
            });
    }
}
