System.Console.WriteLine(Wanderer.Game.GameInfo.Title);
