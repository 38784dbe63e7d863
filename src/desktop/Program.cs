return GameContent.Library.Scenes.ContainsKey(GameContent.FirstScene) ? 0 : 1;
