namespace Tarvolin.Game.Level;

/// <summary>The pieces that the board's templates are put together from.</summary>
internal static class PuzzleParts
{
    public static Sprite Art(string name) => Sprite.Load($"board/{name}");

    extension(Node node)
    {
        public SpriteRenderer BoardSprite(string name, int order) =>
            node.Child<SpriteRenderer>(picture => (picture.Sprite, picture.Order) = (Art(name), order));

        public TextRenderer BoardLabel(float fontSize, int order = PuzzleOrder.Label) =>
            node.Child<TextRenderer>(label => (label.FontSize, label.OutlineColor, label.Order) = (fontSize, Palette.Ink, order));

        public ParticleRenderer BoardParticles(int order, params ParticleSettings[] kinds) => node.Child<ParticleRenderer>(effect =>
        {
            effect.Order = order;
            effect.Particles.Set(kinds);
        });

        /// <summary>A solid line on a child of its own, since a node has only one layer.</summary>
        public EdgeCollider SolidLine(int layer, float radius, params Vector2[] points) =>
            node.Child<EdgeCollider>(line => (line.Node.Layer, line.Radius, line.Points) = (layer, radius, points));
    }
}
