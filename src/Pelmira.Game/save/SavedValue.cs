/*
 * Turns the public properties of PlayerState into one table, All, which the records loop over to
 * reset, copy, load and save themselves. Describe matches each property with a typed entry and a
 * StoredForm; the entries hold no player data, so the same ones serve the live record and its
 * copy. Save and CopyDue ask the same form what is due, which keeps the copy in step with the
 * store as long as CopyDue runs after Save, against the same copy. Allocate has to come before
 * anything that touches elements.
 */
using System.Collections.Immutable;
using System.Reflection;

namespace Pelmira.Game.Save;

/// <summary>One property of <see cref="PlayerState"/>, with what can be done to it in any record.</summary>
internal abstract class SavedValue(SavedAttribute description)
{
    /// <summary>
    /// Sorting by metadata token gives declaration order, which reflection alone does not promise.
    /// A public property without the attribute makes the first use of All fail.
    /// </summary>
    public static ImmutableArray<SavedValue> All { get; } =
        [.. typeof(PlayerState).GetProperties().OrderBy(property => property.MetadataToken).Select(Describe)];

    public SavedAttribute Description => description;

    public abstract void Allocate(PlayerState state);

    /// <summary>False for an array that has fewer elements than its limit.</summary>
    public abstract bool IsWhole(PlayerState state);

    public abstract void Reset(PlayerState state);

    public abstract void Copy(PlayerState from, PlayerState to);

    /// <summary>Copies each element that a save against <paramref name="to"/> would write.</summary>
    public abstract void CopyDue(PlayerState from, PlayerState to);

    public abstract void Load(PlayerState state);

    /// <summary>Writes what is due compared with <paramref name="saved"/>; without that, everything.</summary>
    public abstract void Save(PlayerState state, PlayerState? saved);

    /// <summary>Whether <see cref="Save"/> would write anything compared with <paramref name="saved"/>.</summary>
    public abstract bool IsDue(PlayerState state, PlayerState saved);

    private static SavedValue Describe(PropertyInfo property)
    {
        SavedAttribute description = property.GetCustomAttribute<SavedAttribute>()
            ?? throw new InvalidOperationException($"{property.Name} does not say how it is saved.");

        // An array goes by its element type, so int and int[] share a form. Only the float form
        // looks at When; on another type, Jumped compares as Changed does.
        return Type.GetTypeCode(property.PropertyType.GetElementType() ?? property.PropertyType) switch
        {
            TypeCode.Int32 => new SavedValue<int>(property, description, StoredForm.Int),
            TypeCode.Int64 => new SavedValue<long>(property, description, StoredForm.Long),
            TypeCode.UInt64 => new SavedValue<ulong>(property, description, StoredForm.Count),
            TypeCode.Single => new SavedValue<float>(property, description, StoredForm.Float(description.When)),
            TypeCode.Double => new SavedValue<double>(property, description, StoredForm.Double),
            TypeCode.Boolean => new SavedValue<bool>(property, description, StoredForm.Bool),
            TypeCode.String => new SavedValue<string>(property, description, StoredForm.Text),
            _ => throw new InvalidOperationException($"{property.Name} has a type that cannot be stored."),
        };
    }
}

/// <summary>Treats a scalar as an array of one. Typed delegates, bound once, keep boxing out of a routine save.</summary>
internal sealed class SavedValue<T> : SavedValue
{
    private readonly StoredForm<T> form;
    private readonly string[] keys;
    private readonly T initial;
    /// <summary>
    /// Exactly one of the two accessors is set, and a null array marks a scalar.
    /// </summary>
    private readonly Accessor<T>? scalar;
    private readonly Accessor<T[]>? array;

    public SavedValue(PropertyInfo property, SavedAttribute description, StoredForm<T> form)
        : base(description)
    {
        this.form = form;
        if (property.PropertyType.IsArray)
        {
            array = new Accessor<T[]>(property);
            keys = [.. Enumerable.Range(0, description.Length).Select(index => description.Key + index)];
        }
        else
        {
            scalar = new Accessor<T>(property);
            keys = [description.Key];
        }

        // The costumes' default of 2, with a length of 100, becomes a 2 and 99 zeros.
        object? given = typeof(T) == typeof(string) ? $"{description.Default}".PadRight(description.Length, '0') : description.Default;
        // Unboxing needs the exact type: a float property takes 180f, and a plain 180 would throw.
        initial = given is null ? default! : (T)given;
    }

    public override void Allocate(PlayerState state) => array?.Set(state, new T[keys.Length]);

    /// <summary>
    /// A null array compares as false. Extra elements pass, and the loops over keys ignore them.
    /// </summary>
    public override bool IsWhole(PlayerState state) => array is null || array.Get(state)?.Length >= keys.Length;

    public override void Reset(PlayerState state)
    {
        for (int i = 0; i < keys.Length; i++)
        {
            Set(state, i, MakeDefault());
        }
    }

    public override void Copy(PlayerState from, PlayerState to)
    {
        if (array is null)
        {
            Set(to, 0, Get(from, 0));
        }
        else
        {
            // Elements are copied, not the reference: with a shared array the saved copy would
            // follow the live one, and no change would show as due.
            Array.Copy(array.Get(from), array.Get(to), keys.Length);
        }
    }

    public override void CopyDue(PlayerState from, PlayerState to)
    {
        for (int i = 0; i < keys.Length; i++)
        {
            T live = Get(from, i);
            // With 180 in the copy, a slime countdown now at 176 is passed over and the copy stays
            // at 180; at 174 it is taken.
            if (form.IsDue(Get(to, i), live))
            {
                Set(to, i, live);
            }
        }
    }

    public override void Load(PlayerState state)
    {
        for (int i = 0; i < keys.Length; i++)
        {
            // A missing level yields 0 here, though a reset gives 1; that 0 is the sign of no
            // saved game.
            Set(state, i, form.Read(keys[i], Description.ZeroIfMissing ? default! : MakeDefault()));
        }
    }

    public override void Save(PlayerState state, PlayerState? saved)
    {
        for (int i = 0; i < keys.Length; i++)
        {
            T live = Get(state, i);
            // Judged by element, so raising one orb writes one level key and not 33.
            if (saved is null || form.IsDue(Get(saved, i), live))
            {
                form.Write(keys[i], live);
            }
        }
    }

    public override bool IsDue(PlayerState state, PlayerState saved)
    {
        if (array is null)
        {
            return form.IsDue(scalar!.Get(saved), scalar.Get(state));
        }

        T[] live = array.Get(state);
        T[] stored = array.Get(saved);
        for (int i = 0; i < keys.Length; i++)
        {
            if (form.IsDue(stored[i], live[i]))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The cast through object needs T to be int, so RandomDefault belongs on int properties. Each
    /// call draws a new number.
    /// </summary>
    private T MakeDefault() => Description.RandomDefault ? (T)(object)GameRandom.Range(int.MinValue, int.MaxValue) : initial;

    private T Get(PlayerState state, int index) => array is null ? scalar!.Get(state) : array.Get(state)[index];

    private void Set(PlayerState state, int index, T value)
    {
        if (array is null)
        {
            scalar!.Set(state, value);
        }
        else
        {
            array.Get(state)[index] = value;
        }
    }

    private sealed class Accessor<TProperty>(PropertyInfo property)
    {
        /// <summary>
        /// The delegate takes the record as its argument and is bound to none. A property needs
        /// both a getter and a setter to be described.
        /// </summary>
        public Func<PlayerState, TProperty> Get { get; } = property.GetMethod!.CreateDelegate<Func<PlayerState, TProperty>>();

        public Action<PlayerState, TProperty> Set { get; } = property.SetMethod!.CreateDelegate<Action<PlayerState, TProperty>>();
    }
}
