using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Managers.Views;

/// <summary>
/// A manager drawn from its skin's colours: body, head, hair, the accent of its collar, a face and what it wears on the head. Our stand-in for the
/// skeletal character of the cards; sizes follow the node's own size.
/// </summary>
public sealed class ManagerCharacterView : UiNode
{
    private readonly SkeletonData _skeleton;
    private readonly UiImage _body;
    private readonly UiImage _collar;
    private readonly UiImage _head;
    private readonly UiImage _hair;
    private readonly FaceGraphic _face;

    public ManagerCharacterView(SkeletonData skeleton, Vector2 size) : base("Character")
    {
        _skeleton = skeleton;
        Size = size;
        RaycastTarget = false;
        _body = Add(new UiImage("Body", UiSprite.Rounded(Palette.White, size.X * 0.22f))
            { RaycastTarget = false, Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Size = new(size.X * 0.78f, size.Y * 0.42f) });
        _collar = _body.Add(new UiImage("Collar", UiSprite.Circle(Palette.White))
            { RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.Centre, Size = new(size.X * 0.2f) });
        _head = Add(new UiImage("Head", UiSprite.Circle(Palette.White))
            { RaycastTarget = false, Anchor = Anchors.TopCentre, Size = new(size.X * 0.5f), Position = new(0f, size.Y * 0.1f) });
        _hair = _head.Add(new UiImage("Hair", UiSprite.Rounded(Palette.White, size.X * 0.2f))
            { RaycastTarget = false, Anchor = Anchors.TopCentre, Size = new(size.X * 0.54f, size.X * 0.2f), Position = new(0f, -size.X * 0.03f) });
        _face = _head.Add(new FaceGraphic { RaycastTarget = false, FillParent = Thickness.Zero });
    }

    public string Skin { get; private set; } = "";

    /// <summary>A skin the skeleton does not know keeps the look it has.</summary>
    public void SetSkin(string skin)
    {
        var look = _skeleton.FindSkin(skin + SkeletonData.FrontSuffix) ?? _skeleton.FindSkin(skin);
        if (look is null) return;
        Skin = skin;
        _body.Colour = look.Clothes;
        _collar.Colour = look.Accent;
        _head.Colour = look.SkinTone;
        _hair.Colour = look.Hair;
        _face.Feature = look.Feature;
        _face.Hair = look.Hair;
    }

    public HeadFeature Feature => _face.Feature;

    public UiMaterial? Material
    {
        set
        {
            foreach (var image in new[] { _body, _collar, _head, _hair }) image.Material = value;
            _face.Material = value;
        }
    }

    // The eyes, the smile and what the manager wears on the head, over the head's disc.
    private sealed class FaceGraphic() : UiGraphic("Face")
    {
        private readonly ShadedDrawContext _shaded = new();

        public HeadFeature Feature { get; set; }
        public Rgba Hair { get; set; }
        public UiMaterial? Material { get; set; }

        protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
        {
            _shaded.Begin(draw, Material, alpha);
            var r = MathF.Min(screenRect.Width, screenRect.Height) / 2f;
            HeadFeatures.DrawFace(_shaded, screenRect.Center, r);
            HeadFeatures.Draw(_shaded, Feature, screenRect.Center, r, Hair, back: false);
        }
    }
}
