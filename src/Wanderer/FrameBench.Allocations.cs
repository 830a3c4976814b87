using System.Diagnostics.Tracing;
using System.Globalization;

namespace Wanderer;

public static partial class FrameBench
{
    /// <summary>
    /// Listens to the runtime's allocation samples (one about every 100 KB allocated, naming the type of
    /// the object that crossed the mark) while the frames are measured, so the report can say what the
    /// garbage of a frame is made of.
    /// </summary>
    private sealed class AllocationSampler : EventListener
    {
        private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
        private const EventKeywords GcKeyword = (EventKeywords)0x1;
        private readonly Dictionary<string, long> _bytesByType = [];
        private readonly Lock _gate = new();
        private volatile bool _on;

        /// <summary>Starts or stops counting.</summary>
        public bool On
        {
            get => _on;
            set => _on = value;
        }

        /// <summary>The types that took most of the sampled allocations, with their sampled bytes.</summary>
        public string Top(int count)
        {
            lock (_gate)
            {
                if (_bytesByType.Count == 0)
                {
                    return "  (no allocation samples)";
                }

                return string.Join(Environment.NewLine, _bytesByType
                    .OrderByDescending(p => p.Value)
                    .Take(count)
                    .Select(p => string.Create(CultureInfo.InvariantCulture, $"  {p.Value / 1024.0,9:0.0} KiB  {p.Key}")));
            }
        }

        protected override void OnEventSourceCreated(EventSource eventSource)
        {
            if (eventSource.Name == RuntimeSource)
            {
                EnableEvents(eventSource, EventLevel.Verbose, GcKeyword);
            }
        }

        protected override void OnEventWritten(EventWrittenEventArgs eventData)
        {
            if (!_on || eventData.EventName is null || !eventData.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal)
                || eventData.PayloadNames is not { } names || eventData.Payload is not { } payload)
            {
                return;
            }

            int typeAt = names.IndexOf("TypeName");
            int amountAt = names.IndexOf("AllocationAmount64");
            if (amountAt < 0)
            {
                amountAt = names.IndexOf("AllocationAmount");
            }

            if (typeAt < 0 || amountAt < 0)
            {
                return;
            }

            string type = payload[typeAt] as string ?? "?";
            long amount = Convert.ToInt64(payload[amountAt], CultureInfo.InvariantCulture);
            lock (_gate)
            {
                _bytesByType[type] = _bytesByType.GetValueOrDefault(type) + amount;
            }
        }
    }
}
