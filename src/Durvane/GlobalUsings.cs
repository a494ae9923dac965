global using Durvane.Data.Card;
global using Durvane.Data.Event;
