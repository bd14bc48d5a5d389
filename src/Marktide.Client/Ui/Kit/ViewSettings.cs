namespace Marktide.Client.Ui;

/// <summary>Refines a node of the kit. Each returns the node, so that calls chain.</summary>
public static class ViewSettings
{
    extension(Node node)
    {
        public Node Named(string name) => node.Do(() => node.Name = name);

        public Node Hidden() => node.Do(() => node.Active = false);

        /// <summary>Hands one of the node's components to the view function, which gives it to its controller.</summary>
        public Node Out<T>(out T component)
            where T : class
        {
            component = node as T ?? node.Require<T>();
            return node;
        }

        public Node Size(float side) => node.Size(side, side);

        public Node Size(float width, float height) => node.Width(width).Height(height);

        public Node Width(float? width) => node.Do(() => node.Box.Width = width);

        public Node Height(float? height) => node.Do(() => node.Box.Height = height);

        /// <summary>Takes a share of the room left in the parent's row or column.</summary>
        public Node Grow(float share = 1) => node.Do(() => node.Box.Grow = share);

        public Node Pad(Insets padding) => node.Do(() => node.Box.Padding = padding);

        public Node Pad(float x, float y) => node.Pad(new Insets(x, y, x, y));

        public Node Margin(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            node.Do(() => node.Box.Margin = new Insets(left, top, right, bottom));

        /// <summary>Keeps the node at its own size, at this place in the room that its parent gives it.</summary>
        public Node Align(Align? x = null, Align? y = null) =>
            node.Do(() => (node.Box.AlignX, node.Box.AlignY) = (x ?? node.Box.AlignX, y ?? node.Box.AlignY));

        public Node Centered() => node.Align(Engine.Ui.Align.Center, Engine.Ui.Align.Center);

        /// <summary>Where the children of this row or column gather.</summary>
        public Node Justify(Align justify) => node.Do(() => node.Box.Justify = justify);

        /// <summary>Lies over the whole parent and takes no room in its row or column.</summary>
        public Node Floating() => node.Do(() => node.Box.IsFloating = true);

        public Node Clipped() => node.Do(() => node.Box.Clips = true);

        /// <summary>Puts one of the theme's surfaces behind the node's children.</summary>
        public Node On(Plate plate) => node.Do(() => ImageOf(node).Plate = plate);

        public Node Tint(Color color) => node.Do(() => node.Require<Graphic>().Color = color);

        public Node Shining() => node.Do(() => ImageOf(node).Shines = true);

        /// <summary>Stops the pointer, so that nothing behind the node is pressed.</summary>
        public Node Blocking() => node.Do(() => ImageOf(node).CatchesPointer = true);

        /// <summary>Makes any node a <see cref="DefaultButton"/>.</summary>
        public Node Tappable() => node.With(new DefaultButton());

        /// <summary>Sets a label's text flush left.</summary>
        public Node Left() => node.Do(() => node.Require<Label>().AlignX = Engine.Ui.Align.Start);

        public Node Right() => node.Do(() => node.Require<Label>().AlignX = Engine.Ui.Align.End);

        public Node Wrap() => node.Do(() => node.Require<Label>().Wraps = true);

        /// <summary>Makes a label show tags as typed. For whatever a player wrote.</summary>
        public Node Literal() => node.Do(() => node.Require<Label>().ReadsTags = false);

        private Node Do(Action change)
        {
            change();
            return node;
        }
    }

    private static Image ImageOf(Node node) => node.Get<Image>() ?? node.Add<Image>();
}
