/*
 * Walks a tree of drafts beside the nodes built from it and compares sprites, animations, labels
 * and button sounds with the atlases, the font, LanguageConfig and the outputs of this run. The
 * built component supplies the value to check, and its draft the line to blame. Each component is
 * checked inside bakery.Check, so a fault ends that component's check and the walk goes on.
 */
using Quellmark.Content.Tables;

namespace Quellmark.Content;

/// <summary>Holds what a built layout names against the content that is baked before it.</summary>
public sealed class LayoutCheck(Bakery bakery)
{
    private readonly Glyphs glyphs = new(bakery);

    private readonly HashSet<string?> translated =
    [
        .. new Sheet<LanguageConfig>(bakery).Rows.Where(row => row.Id >= Language.FirstLabelRow).Select(row => row.Cn),
    ];

    public void Check(NodeDraft draft, Node node, bool untranslated = false)
    {
        // Carries the flag to this node's components and its whole subtree, but not to its
        // siblings.
        untranslated |= draft.Untranslated;
        // Pairs by position, so components and children have to be built in the order of their
        // drafts.
        foreach (var (written, component) in draft.Components.Values.Zip(node.Components))
            bakery.Check(() => Check(written, component, untranslated));
        foreach (var (written, child) in draft.Children.Values.Zip(node.Children))
            Check(written, child, untranslated);
    }

    private static void CheckAnimation(ComponentDraft draft, FrameAnimation animation)
    {
        var sprite =
            animation.Node.Get<Sprite>() ?? throw draft.Source.Fault("an animation needs a Sprite on its node");
        // An empty prefix asks for no frames; otherwise an atlas that is not loaded faults just
        // like one without the sequence.
        if (
            animation.Prefix.Length > 0
            && sprite.LoadedAtlas?.Sequence(animation.Family, animation.Prefix) is null or []
        )
            throw draft.Fault(
                "prefix",
                $"the atlas '{sprite.Atlas}' has no frames '{animation.Family}{animation.Prefix}N'"
            );
    }

    private void CheckText(ComponentDraft draft, string text, bool untranslated)
    {
        if (glyphs.Lacking(text).FirstOrDefault() is { } problem)
            throw draft.Fault("text", problem);
        // Only a text with a character from U+4E00 to U+9FFF needs a row, so "12/30" passes; the
        // glyph check above holds for untranslated texts too.
        if (!untranslated && text.AsSpan().ContainsAnyInRange('\u4E00', '\u9FFF') && !translated.Contains(text))
            throw draft.Fault(
                "text",
                $"LanguageConfig has no row from {Language.FirstLabelRow} for '{text}'; add one, or 'untranslated: true' to the node"
            );
    }

    private void Check(ComponentDraft draft, Component component, bool untranslated)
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
                CheckText(draft, label.Text, untranslated);
                break;
            case Button { AudioName: not "" and var sound }
                when !bakery.Has(FilePath.GetBuiltInPath(sound) + Assets.SoundExtension):
                throw draft.Fault("audioName", $"there is no sound '{sound}'");
        }
    }

    private void CheckFrame(ComponentDraft draft, string atlas, string frame)
    {
        // With neither name set there is nothing to look up; an atlas without a frame passes once
        // the atlas is found.
        if (atlas is "" && frame is "")
            return;
        if (!bakery.Has($"atlases/{atlas}.frames"))
            throw draft.Fault("atlas", $"there is no atlas '{atlas}'");
        if (frame is not ("" or FrameAnimation.NoFrame) && Atlas.Named(atlas)?.Find(frame) is null)
            throw draft.Fault("frame", $"the atlas '{atlas}' has no frame '{frame}'");
    }
}
