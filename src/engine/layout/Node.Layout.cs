namespace Zarvo.Engine;

public sealed partial class Node
{
    private bool needsLayout = true;
    private bool descendantNeedsLayout;
    private Vector2 laidOutSize = Vector2.NaN;

    /// <summary>Takes the width from the node's content: its label or its layout group.</summary>
    public bool FitsWidth { get; set => Relayout(ref field, value); }

    /// <summary>Takes the height from the node's content: its label or its layout group.</summary>
    public bool FitsHeight { get; set => Relayout(ref field, value); }

    /// <summary>In a row or column, this node's share of the room that the fixed children leave.</summary>
    public float GrowWeight { get; set => Relayout(ref field, value); }

    /// <summary>The parent's layout group passes this node over, and it keeps its own anchors.</summary>
    public bool IgnoresLayout { get; set => Relayout(ref field, value); }

    /// <summary>The size that a stack last stretched this node to; any other size is one that it was given on purpose.</summary>
    internal float FilledExtent { get; set; }

    /// <summary>Lays out this node and all below it now, rather than at the end of the frame.</summary>
    public void RebuildLayout()
    {
        InvalidateLayout();
        UpdateLayout();
    }

    /// <summary>Asks for a new layout of this node and of the groups that it sits in.</summary>
    public void InvalidateLayout()
    {
        var node = this;
        for (needsLayout = true; node.Parent?.Get<LayoutGroup>() is not null; node = node.Parent)
            node.Parent.needsLayout = true;
        for (node = Parent; node is not null; node = node.Parent)
            node.descendantNeedsLayout = true;
    }

    internal void UpdateLayout()
    {
        if (needsLayout || Size != laidOutSize)
            ArrangeAndFit();

        bool resized = Size != laidOutSize;
        if (!resized && !descendantNeedsLayout)
            return;

        laidOutSize = Size;
        for (int i = 0; resized && Stage is not null && i < components.Count; i++)
            components[i].Resize();

        descendantNeedsLayout = false;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Active)
                children[i].UpdateLayout();
        }
    }

    private void ArrangeAndFit()
    {
        var group = Get<LayoutGroup>() is { Enabled: true } enabled ? enabled : null;
        if ((group is not null || FitsWidth || FitsHeight) && (group ?? Get<IHasContentSize>()) is { } content)
        {
            var size = content.MeasureContent();
            if (FitsWidth)
                Width = size.X;
            if (FitsHeight)
                Height = size.Y;
            group?.PlaceChildren();
        }

        needsLayout = false;
    }

    private void Relayout<T>(ref T setting, T value)
    {
        setting = value;
        InvalidateLayout();
    }
}
