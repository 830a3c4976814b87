using Wanderer.Game.Core;

namespace Wanderer.Game.Save;

public sealed partial class DangKong : DanliJu<DangKong> { }
