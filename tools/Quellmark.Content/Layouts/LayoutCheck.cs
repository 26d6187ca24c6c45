using System.Text;

namespace Quellmark.Content;

/// <summary>Holds what a built layout names against the content that is baked before it.</summary>
public sealed class LayoutCheck(Bakery bakery)
{
    public void Check(NodeDraft draft, Node node)
    {
        foreach (var (written, component) in draft.Components.Values.Zip(node.Components))
            Check(written, component);
        foreach (var (written, child) in draft.Children.Values.Zip(node.Children))
            Check(written, child);
    }

    private static void CheckAnimation(ComponentDraft draft, FrameAnimation animation)
    {
        var sprite =
            animation.Node.Get<Sprite>() ?? throw draft.Source.Fault("an animation needs a Sprite on its node");
        if (
            animation.Prefix.Length > 0
            && sprite.LoadedAtlas?.Sequence(animation.Family, animation.Prefix) is null or []
        )
            throw draft.Fault(
                "prefix",
                $"the atlas '{sprite.Atlas}' has no frames '{animation.Family}{animation.Prefix}N'"
            );
    }

    private static void CheckText(ComponentDraft draft, Label label)
    {
        foreach (var letter in label.Text.EnumerateRunes())
        {
            if (!Rune.IsControl(letter) && !Typeface.Regular.Has(letter.Value))
                throw draft.Fault("text", $"the font has no glyph for '{letter}'");
        }
    }

    private void Check(ComponentDraft draft, Component component)
    {
        switch (component)
        {
            case Sprite sprite:
                CheckFrame(draft, sprite.Atlas, sprite.Frame);
                break;
            case Emitter emitter:
                CheckFrame(draft, emitter.Atlas, emitter.Frame);
                break;
            case Ribbon ribbon:
                CheckFrame(draft, ribbon.Atlas, ribbon.Frame);
                break;
            case FrameAnimation animation:
                CheckAnimation(draft, animation);
                break;
            case Label label:
                CheckText(draft, label);
                break;
            case Button { AudioName: not "" and var sound }
                when !bakery.Has($"ResSound/{sound}{Assets.SoundExtension}"):
                throw draft.Fault("audioName", $"there is no sound '{sound}'");
        }
    }

    private void CheckFrame(ComponentDraft draft, string atlas, string frame)
    {
        if (atlas is "" && frame is "")
            return;
        if (!bakery.Has($"atlases/{atlas}.frames"))
            throw draft.Fault("atlas", $"there is no atlas '{atlas}'");
        if (frame is not ("" or FrameAnimation.NoFrame) && Atlas.Named(atlas)?.Find(frame) is null)
            throw draft.Fault("frame", $"the atlas '{atlas}' has no frame '{frame}'");
    }
}
