/*
 * Each frame, Render replays the command list into the view texture and Present copies that
 * texture to the window. Draw methods first settle the mask state, then the texture, then open a
 * batch run and emit vertices, since changing mask state may close the run. Vertices wait in
 * rlgl's batch, so code that alters scissor, shader, uniforms or projection has to draw the
 * pending ones first or they would take on the new state. The fields for the open run, mask state,
 * cutoff and clip stack carry that context from one command to the next. Everything here needs the
 * window's graphics context, from the constructor through to Dispose.
 */
using System.Numerics;
using Engine.Platform;
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Engine.Raylib;

/// <summary>
/// Draws a frame's command list into an off-screen texture of the game view's size, in command
/// order, then shows it letterboxed in the window. Quads and triangles go through raylib's
/// vertex batch, which only starts a new draw call when the texture, clip or mask changes.
/// Sprite masks are drawn into mask textures of their own and tested by a shader. Textures are
/// uploaded on first use and kept; text is laid out once per distinct string.
/// </summary>
public sealed class RaylibRenderBackend : IRenderBackend, IDisposable
{
    /// <summary>
    /// Shared by both mask programs. The attribute, mvp and texture0 names are the ones raylib
    /// looks up by default, so renaming them would leave the batch's data unconnected.
    /// </summary>
    private const string VertexShader =
        """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        uniform mat4 mvp;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Writes coverage into a mask texture: opaque where the mask sprite's alpha is above the cutoff.
    private const string MaskWriteShader =
        """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform float alphaCutoff;
        out vec4 finalColor;
        void main()
        {
            if (texture(texture0, fragTexCoord).a <= alphaCutoff) discard;
            finalColor = vec4(1.0);
        }
        """;

    // Draws a sprite only where the mask texture says it may show (inside or outside).
    private const string MaskTestShader =
        """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform sampler2D maskTexture;
        uniform vec2 viewSize;
        uniform float visibleInside;
        out vec4 finalColor;
        void main()
        {
            bool inside = texture(maskTexture, gl_FragCoord.xy / viewSize).a > 0.5;
            if (inside != (visibleInside > 0.5)) discard;
            finalColor = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
        }
        """;

    private readonly RaylibWindow window;
    private readonly RaylibFont font;
    private readonly DebugLog log;
    private readonly TextRunCache textRuns;
    /// <summary>
    /// Handles of textures created by Upload, kept so that Dispose can free their ids.
    /// </summary>
    private readonly List<UploadedTexture> uploaded = new();
    /// <summary>
    /// Indexed by mask id. Each target has the view's size, and the list is emptied when the view
    /// is recreated.
    /// </summary>
    private readonly List<RenderTexture2D> maskTargets = new();
    /// <summary>
    /// Rectangles in view pixels, with world clips already converted. The top one alone sets the
    /// scissor.
    /// </summary>
    private readonly Stack<Rect> clips = new();
    private readonly Shader maskWrite;
    private readonly Shader maskTest;
    private readonly int maskWriteCutoffLocation;
    private readonly int maskTestTextureLocation;
    private readonly int maskTestViewSizeLocation;
    private readonly int maskTestInsideLocation;
    /// <summary>
    /// Stands in when there is no texture: sampling white leaves the vertex colour unchanged, so
    /// plain shapes use the same path as sprites.
    /// </summary>
    private readonly uint whiteTextureId;

    private RenderTexture2D view;
    private bool hasView;
    private bool warnedAboutReleasedPixels;
    private bool disposed;

    // The open batch run: the texture rlgl is currently collecting quads for.
    private uint runTexture;
    /// <summary>
    /// True between Rlgl.Begin and Rlgl.End; runTexture means something only while this is set.
    /// </summary>
    private bool runOpen;
    /// <summary>
    /// The value last stored by SetMaskState, encoded as in MaskStateOf; comparing against it
    /// avoids drawing the batch when consecutive commands agree.
    /// </summary>
    private int maskState;
    /// <summary>
    /// The cutoff last sent to the mask-writing shader, or NaN when a mask has just begun and none
    /// has been sent.
    /// </summary>
    private float maskCutoff;
    /// <summary>
    /// Set between BeginMask and EndMask; it makes DrawQuad set a cutoff instead of choosing a mask
    /// to test against.
    /// </summary>
    private bool inMaskTarget;

    /// <summary>
    /// The window must already be open, because shaders are compiled and rlgl is queried here. The
    /// window and font are borrowed: Dispose leaves both to their owner.
    /// </summary>
    public RaylibRenderBackend(RaylibWindow window, RaylibFont font, DebugLog log)
    {
        this.window = window ?? throw new ArgumentNullException(nameof(window));
        this.font = font ?? throw new ArgumentNullException(nameof(font));
        this.log = log ?? throw new ArgumentNullException(nameof(log));
        textRuns = new TextRunCache(font);
        whiteTextureId = Rlgl.GetTextureIdDefault();
        maskWrite = LoadShaderFromMemory(VertexShader, MaskWriteShader);
        maskTest = LoadShaderFromMemory(VertexShader, MaskTestShader);
        if (!IsShaderValid(maskWrite) || !IsShaderValid(maskTest))
        {
            throw new InvalidOperationException("The sprite mask shaders did not compile; an OpenGL 3.3 driver is needed.");
        }
        maskWriteCutoffLocation = GetShaderLocation(maskWrite, "alphaCutoff");
        maskTestTextureLocation = GetShaderLocation(maskTest, "maskTexture");
        maskTestViewSizeLocation = GetShaderLocation(maskTest, "viewSize");
        maskTestInsideLocation = GetShaderLocation(maskTest, "visibleInside");
    }

    public void Render(FrameCommands frame)
    {
        ArgumentNullException.ThrowIfNull(frame);
        EnsureViewTarget(frame.ScreenWidth, frame.ScreenHeight);

        // BeginTextureMode installs its own y-down projection, so UseViewProjection has to follow
        // it here and wherever a target is entered.
        BeginTextureMode(view);
        UseViewProjection(view.Texture.Width, view.Texture.Height);
        ClearBackground(ToRaylib(frame.ClearColor));
        var commands = frame.Commands;
        var vertices = frame.Vertices;
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            switch (command.Kind)
            {
                case DrawCommandKind.Quad:
                    DrawQuad(command, frame);
                    break;
                case DrawCommandKind.Triangles:
                    DrawTriangles(command, frame, vertices);
                    break;
                case DrawCommandKind.Text:
                    DrawText(command, frame);
                    break;
                case DrawCommandKind.ClipPush:
                    PushClip(command, frame);
                    break;
                case DrawCommandKind.ClipPop:
                    PopClip();
                    break;
                case DrawCommandKind.MaskBegin:
                    BeginMask(command.MaskId);
                    break;
                case DrawCommandKind.MaskEnd:
                    EndMask();
                    break;
            }
        }
        CloseRun();
        SetMaskState(0);
        // Clips left open at the end of the list are dropped. Pending vertices are drawn while the
        // scissor still applies, and only then is it switched off, so that it does not cut into
        // Present or the next frame.
        if (clips.Count > 0)
        {
            clips.Clear();
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableScissorTest();
        }
        EndTextureMode();
        textRuns.EndFrame();

        Present();
    }

    /// <summary>Writes the last drawn game view as a PNG, atomically.</summary>
    public void SaveScreenshot(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (!hasView)
        {
            throw new InvalidOperationException("No frame has been drawn yet.");
        }
        var full = Path.GetFullPath(path);
        var directory = Path.GetDirectoryName(full)!;
        Directory.CreateDirectory(directory);
        // raylib picks the format from the extension, so the temporary name keeps ".png".
        var temp = Path.Combine(directory, "." + Path.GetFileName(full) + "." + Environment.ProcessId + ".tmp.png");
        // Reads the pixels back from graphics memory into an image that the finally block must
        // free.
        var image = LoadImageFromTexture(view.Texture);
        try
        {
            // The render texture's first row is the bottom of the picture, while a PNG starts at
            // the top.
            ImageFlipVertical(ref image);
            if (!ExportImage(image, temp))
            {
                throw new IOException($"The screenshot could not be written to {temp}.");
            }
            // Forces the data to disk before the rename, so a crash cannot leave the final name
            // pointing at a half-written file.
            using (var written = new FileStream(temp, FileMode.Open, FileAccess.ReadWrite))
            {
                written.Flush(flushToDisk: true);
            }
            // The temporary file sits in the same directory, so this is a rename within one file
            // system, and a reader sees either the old picture or the whole new one.
            File.Move(temp, full, overwrite: true);
        }
        catch
        {
            // File.Delete does nothing when the file is absent, so this also works if the export
            // failed before creating it.
            File.Delete(temp);
            throw;
        }
        finally
        {
            UnloadImage(image);
        }
        log.Message($"Screenshot {view.Texture.Width}x{view.Texture.Height} written to {full}.");
    }

    /// <summary>
    /// Has to run while the window's graphics context still exists, so before the window is
    /// disposed. A second call returns at once.
    /// </summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }
        disposed = true;
        foreach (var texture in uploaded)
        {
            Rlgl.UnloadTexture(texture.Id);
        }
        uploaded.Clear();
        foreach (var target in maskTargets)
        {
            UnloadRenderTexture(target);
        }
        maskTargets.Clear();
        if (hasView)
        {
            UnloadRenderTexture(view);
        }
        UnloadShader(maskWrite);
        UnloadShader(maskTest);
    }

    private void Present()
    {
        var box = window.Letterbox;
        BeginDrawing();
        ClearBackground(RlColor.Black);
        // The negative height makes raylib flip the source, since the view texture is stored
        // bottom row first.
        var source = new Rectangle(0, 0, view.Texture.Width, -view.Texture.Height);
        var destination = new Rectangle(box.Area.X, box.Area.Y, box.Area.Width, box.Area.Height);
        DrawTexturePro(view.Texture, source, destination, Vector2.Zero, 0f, RlColor.White);
        // EndDrawing swaps the buffers and polls input, so pressed and released states advance
        // once per Render.
        EndDrawing();
    }

    /// <summary>
    /// Keeps the current target while the size is unchanged and otherwise replaces it. Sizes below
    /// 1 are raised to 1, so a 0x0 frame still gets a valid 1x1 texture.
    /// </summary>
    private void EnsureViewTarget(int width, int height)
    {
        width = Math.Max(width, 1);
        height = Math.Max(height, 1);
        if (hasView && view.Texture.Width == width && view.Texture.Height == height)
        {
            return;
        }
        if (hasView)
        {
            UnloadRenderTexture(view);
        }
        // Mask targets must match the view, because the test shader finds its mask texel by
        // dividing the fragment position by the view size. BeginMask creates new ones on demand.
        foreach (var target in maskTargets)
        {
            UnloadRenderTexture(target);
        }
        maskTargets.Clear();
        view = LoadRenderTexture(width, height);
        SetTextureFilter(view.Texture, TextureFilter.Bilinear);
        hasView = true;
    }

    // View pixels with the origin bottom-left, y up, as the draw commands give them.
    private static void UseViewProjection(int width, int height)
    {
        // Vertices already batched were meant for the old projection, so they are drawn before it
        // is replaced.
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, 0, height, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        // Flipped sprites wind the other way; nothing here should be culled.
        Rlgl.DisableBackfaceCulling();
    }

    private void DrawQuad(in DrawCommand command, FrameCommands frame)
    {
        // While a mask is being written the writing shader must stay active, so only its cutoff is
        // updated; switching to the test shader would break the mask.
        if (inMaskTarget)
        {
            SetMaskCutoff(command.AlphaCutoff);
        }
        else
        {
            SetMaskState(MaskStateOf(command));
        }
        var textureId = TextureIdOf(command.Texture, out var width, out var height);
        var transform = ToView(command.Transform, command.Space, frame);
        // A quad is the unit square put through the command's transform, so scale, rotation and
        // flips all come from the matrix.
        var p0 = Vector2.Transform(Vector2.Zero, transform);
        var p1 = Vector2.Transform(Vector2.UnitX, transform);
        var p2 = Vector2.Transform(Vector2.One, transform);
        var p3 = Vector2.Transform(Vector2.UnitY, transform);
        float u0 = 0f, v0 = 0f, u1 = 1f, v1 = 1f;
        if (command.Texture is not null)
        {
            // Source rectangles are in texture pixels and become 0 to 1 coordinates: X 16 and XMax
            // 48 in a texture 64 wide give u from 0.25 to 0.75.
            var source = command.SourceRect;
            u0 = source.X / width;
            u1 = source.XMax / width;
            v0 = source.Y / height;
            v1 = source.YMax / height;
        }
        OpenRun(textureId);
        var (r, g, b, a) = command.Color.ToBytes();
        Rlgl.Color4ub(r, g, b, a);
        EmitQuad(p0, p1, p2, p3, u0, v0, u1, v1);
    }

    /// <summary>
    /// Corners bottom-left, bottom-right, top-right, top-left; bottom-left takes the source
    /// rectangle's bottom row (v1).
    /// </summary>
    private static void EmitQuad(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float u0, float v0, float u1, float v1)
    {
        // rlgl attaches the latest texture coordinate and colour to each vertex, so the coordinate
        // comes before its vertex and callers set the colour beforehand.
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(p0.X, p0.Y);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(p1.X, p1.Y);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(p2.X, p2.Y);
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(p3.X, p3.Y);
    }

    private void DrawTriangles(in DrawCommand command, FrameCommands frame, ReadOnlySpan<Vertex> vertices)
    {
        SetMaskState(MaskStateOf(command));
        var textureId = TextureIdOf(command.Texture, out _, out _);
        var transform = ToView(command.Transform, command.Space, frame);
        // Drops a trailing incomplete triangle. Start 10 with count 8 gives end 16, so triangles
        // begin at 10 and 13 and the last two vertices are ignored.
        var end = command.VertexStart + command.VertexCount - command.VertexCount % 3;
        OpenRun(textureId);
        for (var i = command.VertexStart; i < end; i += 3)
        {
            // Everything goes through rlgl as quads (a triangle repeats its last corner), so a
            // texture change never has to reset the batch's primitive mode.
            EmitVertex(vertices[i], transform);
            EmitVertex(vertices[i + 1], transform);
            EmitVertex(vertices[i + 2], transform);
            EmitVertex(vertices[i + 2], transform);
        }
    }

    private static void EmitVertex(in Vertex vertex, Matrix3x2 transform)
    {
        var p = Vector2.Transform(vertex.Position, transform);
        var (r, g, b, a) = vertex.Color.ToBytes();
        Rlgl.Color4ub(r, g, b, a);
        Rlgl.TexCoord2f(vertex.Uv.X, vertex.Uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private void DrawText(in DrawCommand command, FrameCommands frame)
    {
        // An empty box is rejected here because its width and height are divisors below.
        if (string.IsNullOrEmpty(command.Text) || command.FontSize <= 0f || command.Rect.Width <= 0f || command.Rect.Height <= 0f)
        {
            return;
        }
        // Text is drawn unmasked, whatever mask state the previous command left.
        SetMaskState(0);
        var box = command.Rect.Size;
        // Colour is not part of the request, so recolouring a text needs no new layout.
        var quads = textRuns.GetRun(command.Text, command.FontSize, box, command.Alignment, command.Wrap);
        if (quads.IsEmpty)
        {
            return;
        }
        // Box pixels → unit square → the command's space → view pixels.
        var transform = Matrix3x2.CreateScale(1f / box.X, 1f / box.Y) * ToView(command.Transform, command.Space, frame);
        var atlas = font.Font.Texture;
        float atlasWidth = atlas.Width, atlasHeight = atlas.Height;
        var (r, g, b, a) = command.Color.ToBytes();
        OpenRun(atlas.Id);
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            var p0 = Vector2.Transform(quad.Min, transform);
            var p1 = Vector2.Transform(new Vector2(quad.Max.X, quad.Min.Y), transform);
            var p2 = Vector2.Transform(quad.Max, transform);
            var p3 = Vector2.Transform(new Vector2(quad.Min.X, quad.Max.Y), transform);
            var u0 = quad.Source.X / atlasWidth;
            var u1 = (quad.Source.X + quad.Source.Width) / atlasWidth;
            var v0 = quad.Source.Y / atlasHeight;
            var v1 = (quad.Source.Y + quad.Source.Height) / atlasHeight;
            Rlgl.Color4ub(r, g, b, a);
            EmitQuad(p0, p1, p2, p3, u0, v0, u1, v1);
        }
    }

    private void PushClip(in DrawCommand command, FrameCommands frame)
    {
        var rect = command.Rect;
        // The scissor can only be an upright rectangle in view pixels, so a world clip becomes the
        // bounds of its transformed corners.
        if (command.Space == DrawSpace.World)
        {
            var bounds = FrameBoundsOf(rect, frame.WorldToScreen);
            rect = bounds;
        }
        clips.Push(rect);
        ApplyClip(rect);
    }

    private void PopClip()
    {
        // A pop without a matching push is ignored.
        if (clips.Count == 0)
        {
            return;
        }
        clips.Pop();
        CloseRun();
        // The scissor still holds the popped rectangle here, so vertices drawn inside that clip
        // are cut by it before it changes.
        Rlgl.DrawRenderBatchActive();
        if (clips.Count == 0)
        {
            Rlgl.DisableScissorTest();
        }
        else
        {
            ApplyClip(clips.Peek());
        }
    }

    private void ApplyClip(Rect rect)
    {
        CloseRun();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        // Edges round outwards so partly covered pixels stay visible: X 10.4 and XMax 20.2 give x
        // 10, right 21 and width 11. Inverted rectangles get size 0, as OpenGL rejects a negative
        // one. The scissor's origin is bottom-left, like the view's.
        var x = (int)MathF.Floor(rect.X);
        var y = (int)MathF.Floor(rect.Y);
        var right = (int)MathF.Ceiling(rect.XMax);
        var top = (int)MathF.Ceiling(rect.YMax);
        Rlgl.Scissor(x, y, Math.Max(right - x, 0), Math.Max(top - y, 0));
    }

    private void BeginMask(int maskId)
    {
        CloseRun();
        SetMaskState(0);
        // Ids index the list directly, so it grows up to the one asked for: id 2 on an empty list
        // creates three targets.
        while (maskTargets.Count <= maskId)
        {
            var target = LoadRenderTexture(view.Texture.Width, view.Texture.Height);
            SetTextureFilter(target.Texture, TextureFilter.Point);
            maskTargets.Add(target);
        }
        EndTextureMode();
        BeginTextureMode(maskTargets[maskId]);
        UseViewProjection(view.Texture.Width, view.Texture.Height);
        ClearBackground(RlColor.Blank);
        BeginShaderMode(maskWrite);
        // NaN equals nothing, so the first quad of each mask sends its cutoff even if the previous
        // mask ended with the same one.
        maskCutoff = float.NaN;
        inMaskTarget = true;
    }

    private void EndMask()
    {
        if (!inMaskTarget)
        {
            return;
        }
        CloseRun();
        // Leaving the shader draws the waiting mask quads with it, and this must happen while the
        // mask target is still bound.
        EndShaderMode();
        EndTextureMode();
        inMaskTarget = false;
        BeginTextureMode(view);
        UseViewProjection(view.Texture.Width, view.Texture.Height);
        if (clips.Count > 0)
        {
            ApplyClip(clips.Peek());
        }
    }

    private void SetMaskCutoff(float cutoff)
    {
        if (cutoff == maskCutoff)
        {
            return;
        }
        // A uniform applies to a whole draw call, so quads batched under the old cutoff are drawn
        // before it changes.
        CloseRun();
        Rlgl.DrawRenderBatchActive();
        maskCutoff = cutoff;
        SetShaderValue(maskWrite, maskWriteCutoffLocation, cutoff, ShaderUniformDataType.Float);
    }

    // 0: unmasked; otherwise (mask id + 1) * 2 + (1 when visible inside).
    private static int MaskStateOf(in DrawCommand command) => command.MaskInteraction switch
    {
        SpriteMaskInteraction.VisibleInsideMask => (command.MaskId + 1) * 2 + 1,
        SpriteMaskInteraction.VisibleOutsideMask => (command.MaskId + 1) * 2,
        _ => 0,
    };

    private void SetMaskState(int state)
    {
        if (state == maskState)
        {
            // Asks for room for one quad's four vertices, so a full batch is drawn here, where the
            // mask can be bound again, rather than midway through DrawQuad's vertices.
            if (state != 0 && Rlgl.CheckRenderBatchLimit(4))
            {
                // The batch was flushed, and with it the mask texture's binding.
                BindMaskTexture(state);
            }
            return;
        }
        CloseRun();
        Rlgl.DrawRenderBatchActive();
        maskState = state;
        if (state == 0)
        {
            EndShaderMode();
            return;
        }
        // Reverses MaskStateOf: mask 2 visible inside is encoded as 7, and 7 / 2 - 1 gives 2
        // again, with the odd bit meaning inside. Visible outside would be 6.
        var maskId = state / 2 - 1;
        if (maskId >= maskTargets.Count)
        {
            // A mask that was never drawn this frame covers nothing.
            BeginMask(maskId);
            EndMask();
        }
        var size = new Vector2(view.Texture.Width, view.Texture.Height);
        SetShaderValue(maskTest, maskTestViewSizeLocation, size, ShaderUniformDataType.Vec2);
        SetShaderValue(maskTest, maskTestInsideLocation, (state & 1) == 1 ? 1f : 0f, ShaderUniformDataType.Float);
        BeginShaderMode(maskTest);
        // Comes after BeginShaderMode because switching shaders can draw the batch, which drops
        // extra texture bindings.
        BindMaskTexture(state);
    }

    private void BindMaskTexture(int state) => SetShaderValueTexture(maskTest, maskTestTextureLocation, maskTargets[state / 2 - 1].Texture);

    // rlgl starts a new draw call only when the texture changes and flushes a full batch by itself.
    private void OpenRun(uint textureId)
    {
        if (!runOpen)
        {
            Rlgl.Begin(DrawMode.Quads);
            runOpen = true;
        }
        else if (runTexture == textureId)
        {
            return;
        }
        // Reached for a new run as well as for a changed texture, since drawing the batch resets
        // rlgl to its default texture and the old choice cannot be relied on.
        Rlgl.SetTexture(textureId);
        runTexture = textureId;
    }

    /// <summary>
    /// Ends the run without drawing it; callers about to change graphics state also call
    /// DrawRenderBatchActive.
    /// </summary>
    private void CloseRun()
    {
        if (!runOpen)
        {
            return;
        }
        Rlgl.End();
        runOpen = false;
    }

    private uint TextureIdOf(Engine.Rendering.Texture? texture, out float width, out float height)
    {
        if (texture is null)
        {
            // A size of 1 keeps the outputs usable as divisors when there is no texture.
            width = 1f;
            height = 1f;
            return whiteTextureId;
        }
        width = texture.Width;
        height = texture.Height;
        if (texture.BackendHandle is UploadedTexture handle)
        {
            return handle.Id;
        }
        return Upload(texture);
    }

    private uint Upload(Engine.Rendering.Texture texture)
    {
        var pixels = texture.Pixels;
        if (pixels is null)
        {
            // Warns once per backend, not once per texture, so a drawing repeated each frame does
            // not flood the log.
            if (!warnedAboutReleasedPixels)
            {
                warnedAboutReleasedPixels = true;
                log.Warning($"Texture '{texture.Name}' has no pixels left to upload; it is drawn as a plain colour.");
            }
            return whiteTextureId;
        }
        // Mip levels are made here rather than by the driver: software OpenGL (as on CI) takes a
        // tenth of a second per texture to make them itself.
        var levels = MipChain.Build(pixels, texture.Width, texture.Height, out var levelCount);
        uint id;
        unsafe
        {
            // The array is pinned only for this call, which copies the levels to graphics memory.
            fixed (byte* data = levels)
            {
                id = Rlgl.LoadTexture(data, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, levelCount);
            }
        }
        // SetTextureFilter reads the mip count from this struct; without it, trilinear filtering
        // would not use the levels.
        var uploadedTexture = new Texture2D { Id = id, Width = texture.Width, Height = texture.Height, Mipmaps = levelCount, Format = PixelFormat.UncompressedR8G8B8A8 };
        SetTextureFilter(uploadedTexture, TextureFilter.Trilinear);
        var handle = new UploadedTexture(id);
        uploaded.Add(handle);
        // The attached handle is what lets TextureIdOf skip the upload next time.
        texture.AttachBackendHandle(handle, releasePixels: false);
        return id;
    }

    /// <summary>
    /// Matrix3x2 products apply the left factor first, so local points go to world space and then
    /// to view pixels.
    /// </summary>
    private static Matrix3x2 ToView(Matrix3x2 transform, DrawSpace space, FrameCommands frame) =>
        space == DrawSpace.World ? transform * frame.WorldToScreen : transform;

    private static Rect FrameBoundsOf(Rect rect, Matrix3x2 transform)
    {
        // All four corners are needed once there is rotation: a 2x2 square turned 45 degrees about
        // its Min corner has Min and Max on one vertical line, and only the other two corners give
        // its width of about 2.83.
        var a = Vector2.Transform(rect.Min, transform);
        var b = Vector2.Transform(rect.Max, transform);
        var c = Vector2.Transform(new Vector2(rect.X, rect.YMax), transform);
        var d = Vector2.Transform(new Vector2(rect.XMax, rect.Y), transform);
        return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    private static RlColor ToRaylib(Engine.Rendering.Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new RlColor(r, g, b, a);
    }

    private sealed record UploadedTexture(uint Id);
}
