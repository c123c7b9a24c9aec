using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Core;

/// <summary>
/// Deep copies of object hierarchies. Every component's fields are copied (private ones and
/// auto-property backing fields included): references into the copied hierarchy are remapped to the
/// copies, references outside it are kept, lists and arrays are rebuilt with their elements treated
/// the same way, plain <see cref="SerializableAttribute"/> classes are deep-copied, delegates and
/// events are left empty, and other objects (settings records, sprites) are shared. Engine state
/// (lifecycle flags, serials, registrations) is never copied: copies start fresh.
/// </summary>
internal static class ObjectCloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static T Clone<T>(T original, Transform? parent, bool worldPositionStays, Vector3? position = null, Quaternion? rotation = null)
        where T : EngineObject
    {
        var sourceRoot = original switch
        {
            GameObject go => go,
            Component c => c.GameObject,
            _ => throw new ArgumentException($"'{original.GetType().Name}' cannot be copied.", nameof(original)),
        };
        if (original.IsDestroyed || sourceRoot.IsDestroyed)
        {
            throw new ArgumentException($"'{sourceRoot.Name}' has been destroyed and cannot be copied.", nameof(original));
        }

        var context = new CloneContext();
        var copyRoot = CopyHierarchy(sourceRoot, sourceRoot.Host, context, isRoot: true);
        foreach (var (source, copy) in context.ComponentPairs)
        {
            CopyComponentFields(source, copy, context);
        }

        copyRoot.Name = sourceRoot.Name + "(Clone)";
        var copyTransform = copyRoot.Transform;
        if (parent is not null)
        {
            copyTransform.SetParentRaw(parent);
            if (worldPositionStays)
            {
                copyTransform.Position = sourceRoot.Transform.Position;
                copyTransform.Rotation = sourceRoot.Transform.Rotation;
            }
        }
        if (position is { } p)
        {
            copyTransform.Position = p;
        }
        if (rotation is { } r)
        {
            copyTransform.Rotation = r;
        }

        foreach (var (_, copy) in context.ComponentPairs)
        {
            copy.ResetCopiedState();
        }
        foreach (var (_, copy) in context.ComponentPairs)
        {
            if (copy is not Behaviour)
            {
                copy.Awoken = true;
                copy.OnAttachedAwake();
            }
        }

        // Only now does the copy join the scene and, when active, run its creation and enable steps.
        sourceRoot.Host.World.JoinScene(copyRoot);

        return (T)context.Map[original];
    }

    private static GameObject CopyHierarchy(GameObject source, GameHost host, CloneContext context, bool isRoot)
    {
        // The root copy stays out of the scene until it is complete, so nothing in it wakes early.
        var copy = new GameObject(source.Name, host, inScene: !isRoot, active: source.ActiveSelf);
        copy.CopyTagAndLayerFrom(source);
        context.Map[source] = copy;

        var sourceTransform = source.Transform;
        if (sourceTransform.GetType() != typeof(Transform))
        {
            var replacement = (Transform)Activator.CreateInstance(sourceTransform.GetType(), nonPublic: true)!;
            copy.AttachComponentSilently(replacement);
        }
        var copyTransform = copy.Transform;
        copyTransform.LocalPosition = sourceTransform.LocalPosition;
        copyTransform.LocalRotation = sourceTransform.LocalRotation;
        copyTransform.LocalScale = sourceTransform.LocalScale;
        context.Map[sourceTransform] = copyTransform;
        context.ComponentPairs.Add((sourceTransform, copyTransform));

        foreach (var component in source.ComponentList)
        {
            if (component is Transform || component.IsDestroyed)
            {
                continue;
            }
            var componentCopy = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            copy.AttachComponentSilently(componentCopy);
            context.Map[component] = componentCopy;
            context.ComponentPairs.Add((component, componentCopy));
        }

        foreach (var child in sourceTransform.Children)
        {
            if (child.GameObject.IsDestroyed)
            {
                continue;
            }
            var childCopy = CopyHierarchy(child.GameObject, host, context, isRoot: false);
            childCopy.Transform.SetParentRaw(copyTransform);
        }
        return copy;
    }

    private static void CopyComponentFields(Component source, Component copy, CloneContext context)
    {
        if (source is Behaviour sourceBehaviour)
        {
            ((Behaviour)copy).SetEnabledFlag(sourceBehaviour.Enabled);
        }
        CopyFields(source, copy, source.GetType(), context);
    }

    private static void CopyFields(object source, object copy, Type type, CloneContext context)
    {
        foreach (var field in FieldsOf(type))
        {
            var value = field.GetValue(source);
            if (IsPerInstanceCollection(value))
            {
                continue;
            }
            field.SetValue(copy, CopyValue(value, context));
        }
    }

    private static object? CopyValue(object? value, CloneContext context)
    {
        switch (value)
        {
            case null:
                return null;
            case Delegate:
                return null;
            case EngineObject engineObject:
                return context.Map.TryGetValue(engineObject, out var mapped) ? mapped : engineObject;
            case string:
                return value;
        }
        var type = value.GetType();
        if (type.IsValueType)
        {
            return value;
        }
        if (value is Array array)
        {
            return CopyArray(array, context);
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var source = (IList)value;
            var list = (IList)Activator.CreateInstance(type, source.Count)!;
            foreach (var item in source)
            {
                list.Add(CopyValue(item, context));
            }
            return list;
        }
        if (IsPlainSerializable(type))
        {
            return CopySerializable(value, type, context);
        }
        return value;
    }

    private static Array CopyArray(Array array, CloneContext context)
    {
        var elementType = array.GetType().GetElementType()!;
        if (array.Rank != 1 || elementType.IsPrimitive || elementType.IsEnum || elementType == typeof(string))
        {
            return (Array)array.Clone();
        }
        var copy = Array.CreateInstance(elementType, array.Length);
        for (var i = 0; i < array.Length; i++)
        {
            copy.SetValue(CopyValue(array.GetValue(i), context), i);
        }
        return copy;
    }

    private static object CopySerializable(object value, Type type, CloneContext context)
    {
        // Identity is kept within one copy, so shared or cyclic data stays shared or cyclic.
        if (context.Map.TryGetValue(value, out var existing))
        {
            return existing;
        }
        var copy = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is { } ctor
            ? ctor.Invoke(null)
            : RuntimeHelpers.GetUninitializedObject(type);
        context.Map[value] = copy;
        CopyFields(value, copy, type, context);
        return copy;
    }

    private static bool IsPlainSerializable(Type type) =>
        type.IsClass
        && !typeof(EngineObject).IsAssignableFrom(type)
        && type.IsDefined(typeof(SerializableAttribute), inherit: false)
        && type.Assembly != typeof(object).Assembly
        && !(type.Namespace?.StartsWith("System", StringComparison.Ordinal) ?? false);

    /// <summary>
    /// The instance fields to copy: those of the type and its bases, stopping at the engine's own
    /// classes (whose state is per instance). Fields marked [NonSerialized] keep the value the copy's
    /// constructor gave them.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        for (var current = t; current is not null && !IsEngineBase(current); current = current.BaseType)
        {
            foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsDefined(typeof(NonSerializedAttribute), inherit: false))
                {
                    continue;
                }
                fields.Add(field);
            }
        }
        return fields.ToArray();
    });

    private static bool IsEngineBase(Type type) =>
        type == typeof(Transform) || type == typeof(Behaviour) || type == typeof(Component) || type == typeof(EngineObject) || type == typeof(object);

    /// <summary>
    /// Collections other than lists and arrays (dictionaries, sets, queues) keep the value the copy's
    /// constructor gave them: they are per-instance caches, and sharing one between copies would let
    /// one copy corrupt another.
    /// </summary>
    private static bool IsPerInstanceCollection(object? value)
    {
        if (value is not IEnumerable || value is string || value is Array)
        {
            return false;
        }
        var type = value.GetType();
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            return false;
        }
        return type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) ?? false;
    }

    private sealed class CloneContext
    {
        public Dictionary<object, object> Map { get; } = new(ReferenceEqualityComparer.Instance);

        public List<(Component Source, Component Copy)> ComponentPairs { get; } = new();
    }
}
