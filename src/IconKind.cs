extern alias Icons;

global using IconData = Icons::Material.Icons.MaterialIconDataProvider;
global using IconKind = Icons::Material.Icons.MaterialIconKind;
