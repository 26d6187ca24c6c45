/*
 * Finds by reflection what can be set on a node or component, and sets or copies it. Template
 * looks a setting up by name with Find and hands it a parsed value through Set, while Copy carries
 * one value from an object to its copy. Find goes through Of, which keeps the list for each type
 * so that reflection need not search again.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Quellmark.Engine;

/// <summary>A public settable field or property of a node or component, callbacks aside.</summary>
internal abstract class Setting(string name, Type type)
{
    private static readonly ConcurrentDictionary<Type, Setting[]> Known = [];

    public string Name => name;

    public Type Type => type;

    public static Setting[] Of(Type owner) => Known.GetOrAdd(owner, static type => [.. Discover(type)]);

    /// <summary>
    /// Gives null for an unknown name, which Template reports as a BlueprintException.
    /// </summary>
    public static Setting? Find(Type owner, string name) =>
        Array.Find(Of(owner), setting => setting.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public abstract void Set(object owner, object? value);

    public abstract void Copy(object from, object to);

    /// <summary>Lists are the copy's own, and references into the copied tree follow it; all else is shared.</summary>
    private protected static object? ForCopy(object? value)
    {
        if (value is not IList list)
            return Node.InCopy(value);

        // Either way the new list first holds the same items, so the loop replaces them there and
        // leaves the source alone. A list other than an array needs a constructor that takes a
        // collection, as List<T> has.
        var copy = list is Array array ? (IList)array.Clone() : Activator.CreateInstance(list.GetType(), list) as IList;
        for (var i = 0; i < copy?.Count; i++)
            copy[i] = Node.InCopy(copy[i]);
        return copy;
    }

    private static IEnumerable<Setting> Discover(Type owner)
    {
        const BindingFlags Flags = BindingFlags.Public | BindingFlags.Instance;
        foreach (var field in owner.GetFields(Flags))
        {
            if (!field.IsInitOnly && !IsCallback(field.FieldType))
                yield return new Field(field);
        }
        foreach (var property in owner.GetProperties(Flags))
        {
            // A setter that is not public rules a property out: Node.Alpha is a setting,
            // Node.Parent is not. The generic type is closed over the declaring class, so an
            // inherited property casts its owner to that base class.
            if (
                property is { GetMethod: { } get, SetMethod: { IsPublic: true } set, DeclaringType: { } declarer }
                && !IsCallback(property.PropertyType)
                && Activator.CreateInstance(
                    typeof(Property<,>).MakeGenericType(declarer, property.PropertyType),
                    property.Name,
                    get,
                    set
                )
                    is Setting setting
            )
            {
                yield return setting;
            }
        }

        static bool IsCallback(Type type) => type.IsAssignableTo(typeof(Delegate));
    }

    private sealed class Field(FieldInfo field) : Setting(field.Name, field.FieldType)
    {
        public override void Set(object owner, object? value) => field.SetValue(owner, value);

        public override void Copy(object from, object to) => Set(to, ForCopy(field.GetValue(from)));
    }

    // Typed, so that spawning a monster boxes nothing.
    private sealed class Property<TOwner, TValue>(string name, MethodInfo getter, MethodInfo setter)
        : Setting(name, typeof(TValue))
    {
        private readonly Func<TOwner, TValue?> get = getter.CreateDelegate<Func<TOwner, TValue?>>();
        private readonly Action<TOwner, TValue?> set = setter.CreateDelegate<Action<TOwner, TValue?>>();

        /// <summary>
        /// Unboxing needs the exact type, save that a boxed float also fits a float?, so
        /// SettingText may return the bare value for a nullable setting.
        /// </summary>
        public override void Set(object owner, object? value) => set((TOwner)owner, (TValue?)value);

        public override void Copy(object from, object to)
        {
            var value = get((TOwner)from);
            set((TOwner)to, typeof(TValue).IsValueType ? value : (TValue?)ForCopy(value));
        }
    }
}
