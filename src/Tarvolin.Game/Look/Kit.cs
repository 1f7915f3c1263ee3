namespace Tarvolin.Game.Look;

/// <summary>What screens are declared with. Each call adds a child to a node and returns it, ready to be placed.</summary>
public static class Kit
{
    extension(Node parent)
    {
        /// <summary>One line of white, outlined text. Give it a size, and it shrinks to fit.</summary>
        public Label Text(string text, float size = 40, Color? color = null) => parent.Child<Label>(label =>
            (label.Text, label.FontSize, label.Color, label.OutlineColor) = (text, size, color ?? Color.White, Palette.Ink));

        /// <summary>Dark text without an outline, for paper.</summary>
        public Label Print(string text, float size = 40) =>
            parent.Text(text, size, Palette.InkOnPaper).With(label => label.OutlineColor = Color.Clear);

        /// <summary>A picture fitted into a square.</summary>
        public Image Icon(string? picture, float size) =>
            parent.Child(picture ?? "Icon").Sized(size, size)
                .Add<Image>(image => image.Sprite = picture is null ? null : Sprite.Load(picture));

        /// <summary>A picture at its own size.</summary>
        public Image Picture(string picture) => parent.Icon(picture, 0).With(image => image.Node.SizeDelta = image.Sprite!.Size);

        public Image Block(Color color, float corner = 0) => parent.Child<Image>(image => (image.Color, image.Corner) = (color, corner));

        public Gradient Gradient(Color top, Color bottom, float corner = 0) =>
            parent.Child<Gradient>(gradient => (gradient.Top, gradient.Bottom, gradient.Corner) = (top, bottom, corner));

        /// <summary>A panel or card.</summary>
        public Plate Plate(Tone tone) => parent.Child<Plate>(plate => plate.Tone = tone);

        public Plate Paper() => parent.Plate(Tone.Paper).With(paper => paper.Lip = 8);

        public Well Well(bool outlined = false) =>
            parent.Child<Well>(well => (well.Color, well.Corner, well.Outlined) = (Palette.Well, 26, outlined));

        /// <summary>Darkens all of the parent and keeps the pointer from what lies beneath.</summary>
        public Image Dim() => parent.Block(Palette.Dim).Named("Dim").Fill().With(dim => dim.BlocksPointer = true);

        public Ribbon Ribbon(string title, float width = 700, Tone? tone = null) =>
            parent.Child<Ribbon>().Sized(width, 130).With(ribbon => (ribbon.Title.Text, ribbon.Tone) = (title, tone ?? Tone.Red));

        /// <summary>A small tag, such as a discount or "NEW"; the label returned is its text, and the label's parent the tag.</summary>
        public Label Badge(string text, Tone tone, Anchor anchor, float x, float y, float width = 150) =>
            parent.Plate(tone).Named("Badge").Sized(width, 58).At(anchor, x, y).With(tag => (tag.Lip, tag.Corner) = (5, 22))
                .Node.Text(text, 32).Fill(12, 4, 12, 8);

        public Bar Bar(Tone tone, float width, float height = 48) => parent.Child<Bar>(bar => bar.Tone = tone).Sized(width, height);

        public Counter Counter(string picture) => parent.Child<Counter>().With(counter => counter.Icon.Sprite = Sprite.Load(picture));

        public Tile Tile(float size = 170) => parent.Child<Tile>().Sized(size, size);

        public Stars Stars(int total, float size = 56) => parent.Child<Stars>(stars => stars.Total = total).Sized(total * size, size);

        /// <summary>On the parent's top right corner.</summary>
        public RedDot RedDot() => parent.Child<RedDot>().At(Anchor.TopRight, -12, -12);

        /// <summary>A check mark on a disc, which shows on any colour.</summary>
        public Node Tick(float size) => parent.Plate(Tone.Paper).Named("Tick").Sized(size, size).With(disc =>
        {
            (disc.Lip, disc.Corner) = (0, size / 2);
            disc.Node.Icon("ui/check", size * 0.76f);
        }).Node;

        /// <summary>A slowly turning sunburst, to lie behind a prize.</summary>
        public Image Rays(float size, Color? color = null) =>
            parent.Icon("ui/rays", size).With(rays => rays.Color = color ?? Palette.Gold).Spinning(-18);

        /// <summary>A button with no look of its own; draw on its <see cref="KitButton.Face"/>.</summary>
        public KitButton BareButton(string name, Action? onClick = null) => Wire(parent.Child(name).Add<KitButton>(), onClick);

        /// <summary>Named after its caption, which may hold inline pictures.</summary>
        public KitButton Button(string caption, Tone tone, Action? onClick = null, float width = 380, float height = 130) =>
            Captioned(Raised(parent.BareButton(caption, onClick), tone, width, height), caption);

        /// <summary>Named after its picture, less the folder.</summary>
        public KitButton IconButton(string picture, Tone tone, Action? onClick = null, float size = 110)
        {
            var button = Raised(parent.BareButton(Path.GetFileName(picture), onClick), tone, size, size);
            button.Icon = button.Face.Icon(picture, size * 0.62f).At(0, size * 0.04f);
            return button;
        }

        /// <summary>An unseen button over all of the parent, for "tap anywhere".</summary>
        public Button TapArea(string name, Action? onClick = null) => Wire(parent.Child(name).Fill().Add<Button>(), onClick);

        /// <summary>A tap area with a caption, after which it is named.</summary>
        public TapPrompt TapPrompt(string caption, Action? onClick = null) =>
            Wire(parent.Child(caption).Fill().Add<TapPrompt>(), onClick).With(prompt => prompt.Caption.Text = caption);

        public KitTab Tab(string caption, Action? onClick = null, float width = 300, float height = 104) =>
            Captioned(Raised(Wire(parent.Child(caption).Add<KitTab>(), onClick), Tone.Navy, width, height), caption)
                .With(tab => tab.Selected = false);

        public Slider Slider(float width)
        {
            var slider = parent.Child<Slider>().Sized(width, 84);
            slider.Fill = slider.Node.Bar(Tone.Green, width + 40, 44);
            slider.Handle = slider.Node.Plate(Tone.Yellow).Sized(60, 80).With(knob => (knob.Corner, knob.Lip) = (24, 9)).Node;
            return slider;
        }

        public ToggleSwitch Switch(string name) => parent.Child(name).Sized(180, 88).Add<ToggleSwitch>(toggle =>
        {
            toggle.panel = toggle.Node.Picture("ui/switch-on");
            toggle.icon = toggle.panel.Node.Picture("ui/switch-knob").At(Anchor.Left, 136);
            toggle.button = toggle.Node.Add<SimpleButton>(button => button.Content = toggle.panel.Node);
            (toggle.onPanel, toggle.offPanel) = (toggle.panel.Sprite, Sprite.Load("ui/switch-off"));
            toggle.onIcon = toggle.offIcon = toggle.icon.Sprite;
        });

        public TextField TextField(float width)
        {
            var input = parent.Well(outlined: true).Sized(width, 90).Node.Add<TextField>();
            input.Label = input.Node.Text("", 44).Fill(20, 8, 20, 8);
            return input;
        }

        /// <summary>A node that sets its children side by side, centred on it.</summary>
        public Node Row(float spacing = 20, Anchor alignment = Anchor.Centre) =>
            parent.Child("Row").AsGrid(int.MaxValue, spacing, alignment).Node;

        public Node Column(float spacing = 20, Anchor alignment = Anchor.Centre) =>
            parent.Child("Column").AsGrid(1, spacing, alignment).Node;

        public Node Grid(int columns, float spacing = 20, Anchor alignment = Anchor.Centre) =>
            parent.Child("Grid").AsGrid(columns, spacing, alignment).Node;

        /// <summary>A list that scrolls down: add the entries to its <see cref="ScrollView.Content"/>.</summary>
        public ScrollView Scroll(int columns = 1, float spacing = 20, float padding = 20) => parent.Child<ScrollView>().With(view =>
            view.Content.AsGrid(columns, spacing, Anchor.Top)
                .With(grid => (grid.FitsHeight, grid.KeepsColumns, grid.Padding) = (true, columns > 1, new(0, padding))));

        public RecyclingList<TCell> List<TCell>(float pitch, ScrollStart start = ScrollStart.Top)
            where TCell : Component, new() =>
            parent.Child($"{typeof(TCell).Name} list").Add<RecyclingList<TCell>>(list => (list.Pitch, list.StartsAt) = (pitch, start));

        /// <summary>Makes the node itself a layer of the UI; see <see cref="Layers"/>.</summary>
        public Canvas AsCanvas(int order = Layers.Screen) =>
            parent.Add<Canvas>(canvas => (canvas.Order, canvas.OverrideSorting) = (order, true));

        /// <summary>Makes the node itself set its children out, so many to a line.</summary>
        public LayoutGroup AsGrid(int perLine, float spacing, Anchor alignment = Anchor.Centre) =>
            parent.Add<LayoutGroup>(group => (group.PerLine, group.Spacing, group.Alignment) = (perLine, new(spacing), alignment));
    }

    extension(Label label)
    {
        public Label Aligned(Anchor alignment) => label.With(text => text.Alignment = alignment);

        public Label Wrapped() => label.With(text => text.Wraps = true);
    }

    extension<T>(T component)
        where T : Component
    {
        public T Spinning(float degreesPerSecond) => IdleMotion.Spin(component, degreesPerSecond);

        public T Pulsing(float growth = 0.06f, float period = 1.2f) => IdleMotion.Pulse(component, growth, period);

        public T Bobbing(float pixels = 10, float period = 2.4f) => IdleMotion.Bob(component, pixels, period);
    }

    private static T Wire<T>(T button, Action? onClick)
        where T : Button
    {
        if (onClick is not null)
            button.AddListener(onClick);
        return button;
    }

    private static T Raised<T>(T button, Tone tone, float width, float height)
        where T : KitButton
    {
        button.Plate = button.Face.Plate(tone).Fill();
        (button.Plate.Glossy, button.Plate.Lip, button.Plate.Corner) = (true, Math.Min(height * 0.11f, 18), Math.Min(height * 0.28f, 36));
        return button.Sized(width, height);
    }

    private static T Captioned<T>(T button, string caption)
        where T : KitButton
    {
        var size = Math.Max(32, button.Node.Size.Y * 0.42f);
        button.Caption = button.Face.Text(caption, size).Fill(20, 6, 20, 6 + button.Plate!.Lip);
        return button;
    }
}
