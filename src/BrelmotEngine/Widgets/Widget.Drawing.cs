namespace BrelmotEngine.Widgets;

public partial class Widget
{
    // Shadows, outlines and badges reach a little beyond a widget's bounds.
    private const float Bleed = 80;

    // csharpier-ignore
    private static readonly SKColorFilter s_Greying = SKColorFilter.CreateColorMatrix([
        0.3f, 0.59f, 0.11f, 0, 0.02f,
        0.3f, 0.59f, 0.11f, 0, 0.01f,
        0.3f, 0.59f, 0.11f, 0, -0.01f,
        0, 0, 0, 1, 0,
    ]);

    /// <summary>A shift from where layout put it. Like the scale and the rotation, it moves no neighbour.</summary>
    public Vector2 Offset
    {
        get;
        set => SetLook(ref field, value);
    }

    public Vector2 Scale
    {
        get;
        set => SetLook(ref field, value);
    } = Vector2.One;

    /// <summary>Clockwise, in degrees.</summary>
    public float Rotation
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>The point that it turns and scales about, as fractions of its size.</summary>
    public Vector2 Pivot
    {
        get;
        set => SetLook(ref field, value);
    } = new(0.5f);

    /// <summary>The opacity of the widget and its children as one picture.</summary>
    public float Opacity
    {
        get;
        set => SetLook(ref field, value);
    } = 1;

    /// <summary>Draws it and its children without colour.</summary>
    public bool Grey
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>Paints it and its children over in one colour, as far as that colour is opaque.</summary>
    public SKColor? Tint
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>Cuts children off at its edge, corners included.</summary>
    public bool Clips
    {
        get;
        set => SetLook(ref field, value);
    }

    public SKColor Background
    {
        get;
        set => SetLook(ref field, value);
    } = SKColors.Empty;
    public SKColor BorderColor
    {
        get;
        set => SetLook(ref field, value);
    } = SKColors.Empty;
    public float BorderWidth
    {
        get;
        set => SetLook(ref field, value);
    } = 2;
    public float CornerRadius
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>Its bounds on the canvas, with every transform above it applied.</summary>
    public SKRect CanvasBounds => ToCanvas.MapRect(Area);

    /// <summary>From its own coordinates to its parent's.</summary>
    internal SKMatrix ToParent
    {
        get
        {
            var origin = new Vector2(Bounds.Left, Bounds.Top) + Offset;
            if (Scale == Vector2.One && Rotation == 0)
                return SKMatrix.CreateTranslation(origin.X, origin.Y);
            var pivot = Size * Pivot;
            return SKMatrix
                .CreateScale(Scale.X, Scale.Y, pivot.X, pivot.Y)
                .PostConcat(SKMatrix.CreateRotationDegrees(Rotation, pivot.X, pivot.Y))
                .PostConcat(SKMatrix.CreateTranslation(origin.X, origin.Y));
        }
    }

    /// <summary>A fading of the widget's own, on top of <see cref="Opacity"/>.</summary>
    protected virtual float StateOpacity => 1;

    private SKMatrix ToCanvas => Parent == null ? ToParent : ToParent.PostConcat(Parent.ToCanvas);

    public Vector2 ToLocal(Vector2 canvasPoint) => ToCanvas.Invert().MapPoint(canvasPoint);

    /// <summary>Asks for a new frame; a widget that draws itself calls it when its picture changes.</summary>
    public void Redraw()
    {
        if (m_Stage is { NeedsDrawing: false } && (Parent?.IsShown ?? true))
            m_Stage.NeedsDrawing = true;
    }

    internal void Render(SKCanvas canvas)
    {
        if (!Visible || Opacity <= 0)
            return;
        var depth = canvas.Save();
        canvas.Concat(ToParent);
        var reach = SKRect.Inflate(Area, Bleed, Bleed);
        if (!canvas.QuickReject(reach))
        {
            if (Opacity * StateOpacity < 1 || Grey || Tint != null)
                BeginGroup(canvas, reach);
            RenderParts(canvas);
        }
        canvas.RestoreToCount(depth);
    }

    /// <summary>Draws the widget itself, under its children, in its own coordinates.</summary>
    protected virtual void Draw(SKCanvas canvas)
    {
        if (Background.Alpha > 0)
            canvas.Fill(Area, Background, CornerRadius);
    }

    /// <summary>Draws over its children.</summary>
    protected virtual void DrawOver(SKCanvas canvas)
    {
        if (BorderColor.Alpha > 0)
            canvas.Stroke(Area, BorderColor, BorderWidth, CornerRadius);
    }

    protected void SetLook<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;
        storage = value;
        Redraw();
    }

    private void BeginGroup(SKCanvas canvas, SKRect reach)
    {
        using var tint = Tint is { } colour ? SKColorFilter.CreateBlendMode(colour, SKBlendMode.SrcATop) : null;
        using var paint = new SKPaint
        {
            Color = SKColors.White.Faded(Opacity * StateOpacity),
            ColorFilter = tint ?? (Grey ? s_Greying : null),
        };
        canvas.SaveLayer(reach, paint);
    }

    private void RenderParts(SKCanvas canvas)
    {
        var depth = canvas.Save();
        if (Clips)
        {
            using var shape = new SKRoundRect(Area, CornerRadius);
            canvas.ClipRoundRect(shape, antialias: CornerRadius > 0);
        }
        Draw(canvas);
        foreach (var child in m_Children)
            child.Render(canvas);
        canvas.RestoreToCount(depth);
        DrawOver(canvas);
    }
}
