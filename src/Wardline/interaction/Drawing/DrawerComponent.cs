using System.Numerics;
using Engine.Core;
using Engine.Audio;
using Engine.Physics;
using Engine.Rendering;
using Wardline.Managers;
using Wardline.Settings;

namespace Wardline.Components;

/// <summary>
/// A line the player traces on the patient, segment by segment. The pointer input raises the three drawing
/// callbacks for a touch that began on the drawer's collider (tag "Drawer"); each finished segment is frozen
/// as a mesh under the drawer, and <see cref="ActionOnCompleted"/> runs once after the last one.
/// </summary>
public class DrawerComponent : Behaviour
{
    /// <summary>A stroke begins only when the finger lands this close to the tip, and ends when the finger strays this far from the line.</summary>
    public const float Reach = 2f;

    /// <summary>A segment is finished when the tip comes this close to its end point.</summary>
    public const float SnapDistance = 0.1f;

    public const string SnapshotName = "LineSnapshot";

    public Action? ActionStopDrawing;
    public Action<Vector3>? ActionDrawing;
    public Action<Vector3>? ActionStartDrawing;
    public Action? ActionOnCompleted;
    public Action? ActionOnSetup;
    public bool CanDraw;
    public List<Vector3> Points = new();
    public LineRenderer? LineRenderer;
    public Vector3 CurrentPosition;
    public float TotalDistance;
    public int Index;
    public string AudioID = string.Empty;
    public BoxCollider? mCollider;
    public float Range;
    public Vector3 Direction;
    public bool IsContinous = true;

    private AudioSource? drawingSound;

    /// <summary>Whether the drawer takes touches: the enabled flag of its collider.</summary>
    public bool Interactable
    {
        get => mCollider is { Enabled: true };
        set
        {
            if (mCollider is not null)
            {
                mCollider.Enabled = value;
            }
        }
    }

    protected override void Awake()
    {
        mCollider = GetComponent<BoxCollider>();
        LineRenderer ??= GetComponent<LineRenderer>();
        drawingSound = DependencyManager.Instance?.AudioManager?.GetAudio(AudioID);
        // First in every list, so later subscribers (guide, drawing tool) see the state this step leaves.
        ActionStartDrawing += StartDrawing;
        ActionDrawing += Drawing;
        ActionStopDrawing += StopDrawing;
        ActionOnCompleted += OnCompleted;
    }

    public void Setup(DrawerSetting setting, Action ActiontoPerformOnInteractable)
    {
        ArgumentNullException.ThrowIfNull(setting);
        if (setting.Points.Count < 2)
        {
            throw new ArgumentException($"A drawing needs at least two points; \"{setting.SettingID}\" has {setting.Points.Count}.", nameof(setting));
        }
        Points = new List<Vector3>(setting.Points);
        if (mCollider is not null)
        {
            mCollider.Size = setting.ColliderSize;
            mCollider.Center = setting.ColliderCenter;
        }
        IsContinous = setting.IsContinous;
        if (LineRenderer is not null)
        {
            LineRenderer.PositionCount = 2;
        }
        Index = 0;
        ActionOnCompleted += ActiontoPerformOnInteractable;
        Reset();
        ActionOnSetup?.Invoke();
    }

    public void StartDrawing(Vector3 HitPosition)
    {
        // A drawer that was never set up has no line to draw.
        if (Index + 1 >= Points.Count)
        {
            return;
        }
        var finger = Transform.InverseTransformPoint(new Vector3(HitPosition.X, HitPosition.Y, 0f));
        if (Vector3.Distance(finger, CurrentPosition) < Reach)
        {
            CanDraw = true;
        }
    }

    public void Drawing(Vector3 HitPosition)
    {
        var finger = Transform.InverseTransformPoint(new Vector3(HitPosition.X, HitPosition.Y, 0f));
        if (!CanDraw)
        {
            return;
        }
        // Progress is the finger's straight distance from the segment's first point, not its projection.
        var t = Math.Clamp(Vector3.Distance(finger, Points[Index]) / TotalDistance, 0f, 1f);
        Range = t;
        var point = GetPoint(t);
        if (Vector3.Distance(point, finger) > Reach)
        {
            CanDraw = false;
            return;
        }
        var start = LineRenderer?.GetPosition(0) ?? Points[Index];
        if (Vector3.Distance(start, point) - Vector3.Distance(start, CurrentPosition) <= 0f)
        {
            return;
        }
        if (drawingSound is not null && !drawingSound.IsPlaying)
        {
            drawingSound.Play();
        }
        SetTip(point);
        if (Vector3.Distance(CurrentPosition, Points[Index + 1]) >= SnapDistance)
        {
            return;
        }
        SetTip(Points[Index + 1]);
        CreateSnapShotAndStartOver();
        ReadyNewPoint();
        if (Index < Points.Count - 1)
        {
            // CanDraw stays: a continuous line goes on under the same finger.
            Reset();
            return;
        }
        CanDraw = false;
        if (LineRenderer is not null)
        {
            LineRenderer.PositionCount = 0;
        }
        ActionOnCompleted?.Invoke();
    }

    public void StopDrawing()
    {
        CanDraw = false;
        drawingSound?.Stop();
    }

    /// <summary>Starts the segment that begins at <see cref="Index"/>.</summary>
    public void Reset()
    {
        CurrentPosition = Points[Index];
        if (LineRenderer is not null)
        {
            LineRenderer.SetPosition(0, CurrentPosition);
            LineRenderer.SetPosition(1, CurrentPosition);
        }
        Direction = Transform.TransformPoint(Points[Index + 1]) - Transform.TransformPoint(Points[Index]);
        TotalDistance = Direction.Length();
    }

    public Vector3 GetPoint(float t) => Points[Index] + Direction * t;

    /// <summary>Freezes the live line into a mesh that stays where it was drawn and moves with the drawer.</summary>
    public void CreateSnapShotAndStartOver()
    {
        if (LineRenderer is null)
        {
            return;
        }
        var snapshot = new GameObject(SnapshotName);
        var renderer = snapshot.AddComponent<MeshRenderer>();
        renderer.Color = LineRenderer.StartColor;
        renderer.SortingLayerName = LineRenderer.SortingLayerName;
        renderer.SortingOrder = LineRenderer.SortingOrder;
        var mesh = new Mesh { Name = SnapshotName };
        LineRenderer.BakeMesh(mesh, useTransform: true);
        snapshot.AddComponent<MeshFilter>().Mesh = mesh;
        snapshot.Transform.SetParent(Transform, worldPositionStays: true);
    }

    public void ReadyNewPoint() => Index += IsContinous ? 1 : 2;

    protected virtual void OnCompleted() => Interactable = false;

    private void SetTip(Vector3 point)
    {
        CurrentPosition = point;
        LineRenderer?.SetPosition(1, point);
    }
}
