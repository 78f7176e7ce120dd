namespace Vandrel.Platform;

/// <summary>One object for everyone, such as a material or a spawn recipe: made on first use, and anew for each engine.</summary>
public sealed class Shared<T>(Func<T> make) where T : class
{
    private T? m_value;
    private int m_generation;

    public T Value
    {
        get
        {
            if (m_value is null || m_generation != Engine.Current.Generation)
            {
                m_value = make();
                m_generation = Engine.Current.Generation;
            }
            return m_value;
        }
    }

    public static implicit operator T(Shared<T> shared) => shared.Value;
}
