in vec2 mapUv;
in vec4 tint;
out vec4 pixel;

uniform sampler2D map;

void main()
{
#ifdef MAPPED
    pixel = texture(map, mapUv) * tint;
#else
    pixel = tint;
#endif
}
