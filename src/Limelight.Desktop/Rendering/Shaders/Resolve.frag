in vec2 mapUv;
out vec4 pixel;

uniform sampler2DMS map;

void main()
{
    ivec2 place = ivec2(mapUv * vec2(textureSize(map)));
    pixel = (texelFetch(map, place, 0) + texelFetch(map, place, 1) + texelFetch(map, place, 2) + texelFetch(map, place, 3)) / 4.0;
}
