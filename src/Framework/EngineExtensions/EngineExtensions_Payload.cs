namespace QZ.EngineExtensions.Payload;

/// <summary>Attaches values to a node. Each is known by its key together with its type.</summary>
public static class EngineExtensions_Payload
{
    extension(Node node)
    {
        public void SetPayload<T>(string key, T value) => node.GetOrAddComponent<PayloadComponent>().SetData(key, value);

        public T GetPayload<T>(string key) => (node.Find<PayloadComponent>() ?? throw new MissingFieldException("Key: " + key)).GetData<T>(key);

        public T GetPayload<T>(string key, T fallback) => node.Find<PayloadComponent>() is { } payload ? payload.GetData(key, fallback) : fallback;

        public bool HasPayload<T>(string key) => node.Find<PayloadComponent>()?.HasData<T>(key) ?? false;

        /// <summary>Always true, also when there was nothing to remove.</summary>
        public bool RemovePayload<T>(string key)
        {
            node.Find<PayloadComponent>()?.RemoveData<T>(key);
            return true;
        }

        /// <summary>The values are gone at the end of the step.</summary>
        public void ClearPayload() => node.Find<PayloadComponent>()?.Destroy();
    }
}
