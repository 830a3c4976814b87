/*
 * Fills a save record by reflection: Zuo walks its public instance fields and Zhi makes a value
 * for each field type, calling Zuo again for nested records. The number handed down comes from the
 * field's key, so two int or string fields of one record differ and a swapped pair can be noticed.
 */
using System.Collections;
using System.Reflection;
using MessagePack;

namespace Wanderer.Game.Tests.Save;

/// <summary>Builds a save record with every keyed field set to a distinct non-default value, nested records included.</summary>
internal static class Tianchong
{
    public static object Zuo(Type lei, int shendu = 0)
    {
        object jilu = Activator.CreateInstance(lei)!;
        foreach (var f in lei.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // Fields with no key, or with a string key, have no IntKey and keep their default.
            if (f.GetCustomAttribute<KeyAttribute>() is not { IntKey: int key })
            {
                continue;
            }

            // Key 0 gives n = 1, so an int there becomes 1007 and a string 字1.
            f.SetValue(jilu, Zhi(f.FieldType, key + 1, shendu));
        }

        return jilu;
    }

    private static object? Zhi(Type lei, int n, int shendu)
    {
        if (lei == typeof(bool))
        {
            return true;
        }

        if (lei == typeof(int))
        {
            return (n * 1000) + 7;
        }

        if (lei == typeof(long))
        {
            // Even n = 1 gives 5,000,000,003, which does not fit in an int.
            return (n * 5_000_000_000L) + 3;
        }

        if (lei == typeof(float))
        {
            return n + 0.5f;
        }

        if (lei == typeof(double))
        {
            return n + 0.125;
        }

        if (lei == typeof(string))
        {
            return "字" + n;
        }

        if (lei.GetCustomAttribute<MessagePackObjectAttribute>() is not null)
        {
            // Ends the recursion for records that contain themselves: three levels are built below
            // the root, and a record field on the third is null.
            return shendu > 2 ? null : Zuo(lei, shendu + 1);
        }

        if (lei.IsArray)
        {
            var yuan = lei.GetElementType()!;
            var shuzu = Array.CreateInstance(yuan, 2);
            shuzu.SetValue(Zhi(yuan, n, shendu), 0);
            shuzu.SetValue(Zhi(yuan, n + 1, shendu), 1);
            return shuzu;
        }

        if (lei.IsGenericType)
        {
            var ding = lei.GetGenericTypeDefinition();
            var can = lei.GetGenericArguments();
            var rongqi = Activator.CreateInstance(lei)!;
            if (ding == typeof(List<>))
            {
                ((IList)rongqi).Add(Zhi(can[0], n, shendu));
                ((IList)rongqi).Add(Zhi(can[0], n + 1, shendu));
            }
            else if (ding == typeof(HashSet<>))
            {
                // HashSet has no non-generic interface with Add, hence the call by reflection.
                lei.GetMethod("Add")!.Invoke(rongqi, [Zhi(can[0], n, shendu)]);
            }
            else if (ding == typeof(Dictionary<,>))
            {
                ((IDictionary)rongqi).Add(Zhi(can[0], n, shendu)!, Zhi(can[1], n, shendu));
            }

            return rongqi;
        }

        // A field of a new type fails here until it gets a branch of its own.
        throw new NotSupportedException(lei.Name);
    }
}
